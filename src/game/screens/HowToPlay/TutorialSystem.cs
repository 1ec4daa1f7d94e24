/*
 * Initialize reads the stored states into the triggers; after that, each UpdateManually looks for
 * a trigger that is due, opens its subject in the panel and stores the states again. States are
 * matched by identifier, and a stored one without a trigger is passed over.
 */
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.HowToPlay;

/// <summary>Opens a subject by itself when its condition first holds, and remembers that it has, across games and restarts.</summary>
public sealed class TutorialSystem(HowToPlayPanel howToPlayPanel, IEnumerable<TutorialTriggerConditioned> triggers) : BaseMonoFeature
{
    private const string _tutorialPrefsKey = "TutorialTrigger";

    private readonly HowToPlayPanel _howToPlayPanel = howToPlayPanel;
    private readonly List<TutorialTriggerConditioned> _triggers = [.. triggers];

    private static ISaveService Channel => SaveService.Saves.Tutorials;

    public override void Initialize() => LoadAchievements();

    public override void UpdateManually()
    {
        // ValidateMe also marks the trigger as shown, and Find stops at the first that answers
        // true. So one call opens one subject at most, and others that are due wait unmarked.
        if (_triggers.Find(static entry => entry.ValidateMe()) is not { } due)
            return;

        _howToPlayPanel.InvokeAsUnswitchable(due.Trigger.HowToSubject);
        SaveAchievements();
    }

    public void LoadAchievements() =>
        StoredStates.Load(Channel, _tutorialPrefsKey, TutorialsJson.Forms.TutorialsJSONClass,
            stored => stored.Records,
            record => _triggers.Find(entry => entry.Trigger.Id == record.Id)?.SetUnlockedState(record.IsUnlocked),
            "tutorial states");

    public void SaveAchievements() =>
        StoredStates.Save(Channel, _tutorialPrefsKey,
            new TutorialsJSONClass([.. _triggers.Select(static entry => entry.Trigger)]), TutorialsJson.Forms.TutorialsJSONClass);
}

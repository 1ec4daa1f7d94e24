using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.HowToPlay;

/// <summary>A tutorial, and when it falls due.</summary>
public sealed record TutorialTriggerConditioned(TutorialOpenTrigger Trigger, InspectorCondition Condition)
{
    /// <summary>Marks the tutorial as shown if it is due now.</summary>
    /// <returns>Whether it was.</returns>
    public bool ValidateMe()
    {
        if (Trigger.IsUnlocked || !Condition.HoldsNow)
            return false;

        Trigger.IsUnlocked = true;
        return true;
    }

    public void SetUnlockedState(bool isUnlocked) => Trigger.SetUnlockedState(isUnlocked);
}

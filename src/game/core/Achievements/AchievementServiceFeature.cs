/*
 * Unlocks achievements while the game runs and keeps their states in storage. Initialize copies
 * stored states into the shared pack, and each UpdateManually then lets the pairs test themselves.
 * A pair that unlocks sets its own state before it calls back, so the save that follows already
 * contains it. Loading has to come first, because a save writes all records as they stand in
 * memory.
 */
namespace LanternPost.Game.Core;

/// <summary>Tests the locked achievements in every frame, and stores all states whenever one unlocks.</summary>
public sealed class AchievementServiceFeature : BaseMonoFeature
{
    private const string _achievementPrefsKey = "AchievementsPrefKey";

    private readonly AchievementPackScriptable _achievements;
    private readonly PlatformServicesManager? _platformManager;
    private readonly Action<AchievementRecord> _onUnlocked;

    public AchievementServiceFeature(AchievementPackScriptable achievements, PlatformServicesManager? platformManager = null)
    {
        _achievements = achievements;
        _platformManager = platformManager;
        // Kept as one delegate, since passing the method itself would allocate a new one for each
        // pair in every frame.
        _onUnlocked = AchievementUnlocked;
    }

    public override void Initialize() => LoadAchievements();

    public override void UpdateManually()
    {
        foreach (var pair in _achievements.achievementRecords)
            pair.ValidateMe(_onUnlocked);
    }

    public void AchievementUnlocked(AchievementRecord record) => SaveAchievements();

    public void SaveAchievements() =>
        StoredStates.Save(SaveService.Saves.Achievements, _achievementPrefsKey,
            new AchievementJSONClass(_achievements.AchievementsForData), StoredJson.Forms.AchievementJSONClass);

    /// <summary>
    /// Matches records by ID and copies only the unlocked state; a stored ID that the pack lacks is
    /// skipped.
    /// </summary>
    public void LoadAchievements() =>
        StoredStates.Load(SaveService.Saves.Achievements, _achievementPrefsKey, StoredJson.Forms.AchievementJSONClass,
            stored => stored.Records,
            record => _achievements.achievementRecords.Find(pair => pair.AchievementRecord.ID == record.ID)?.SetUnlockedState(record.IsUnlocked),
            "achievements");

    /// <summary>This build publishes to no store.</summary>
    public void PublishAchievementByUnlockingIt(AchievementRecord record)
    {
    }
}

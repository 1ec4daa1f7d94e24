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
        _onUnlocked = AchievementUnlocked;
    }

    public PlatformServicesManager? PlatformManager => _platformManager;

    public override void Initialize() => LoadAchievements();

    public override void UpdateManually()
    {
        foreach (var pair in _achievements.achievementRecords)
            pair.ValidateMe(_onUnlocked);
    }

    public void AchievementUnlocked(AchievementRecord record) => SaveAchievements();

    public void SaveAchievements()
    {
        var text = StoredJson.Write(new AchievementJSONClass(_achievements.AchievementsForData), StoredJson.Forms.AchievementJSONClass);
        SaveService.Saves.Achievements.SetString(_achievementPrefsKey, text);
        SaveService.Saves.Achievements.Save();
    }

    public void LoadAchievements()
    {
        if (!SaveService.Saves.Achievements.HasKey(_achievementPrefsKey))
            return;

        try
        {
            var text = SaveService.Saves.Achievements.GetString(_achievementPrefsKey);
            var stored = StoredJson.Read(text, StoredJson.Forms.AchievementJSONClass);
            foreach (var record in stored.Records.OfType<AchievementRecord>())
                _achievements.achievementRecords.Find(pair => pair.AchievementRecord.ID == record.ID)?.SetUnlockedState(record.IsUnlocked);
        }
        catch (InvalidDataException damage)
        {
            Log.Error("The stored achievements cannot be read: " + damage.Message);
        }
    }

    /// <summary>This build publishes to no store.</summary>
    public void PublishAchievementByUnlockingIt(AchievementRecord record)
    {
    }
}

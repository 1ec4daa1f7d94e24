namespace LanternPost.Game.Core;

/// <summary>An achievement and the condition that unlocks it.</summary>
public sealed class AchievementRecordPair(AchievementRecord record, InspectorCondition condition)
{
    private readonly AchievementRecord _achievementRecord = record;

    public AchievementRecord AchievementRecord => _achievementRecord;

    public InspectorCondition Condition { get; } = condition;

    public bool IsUnclocked => _achievementRecord.IsUnlocked;

    /// <summary>Unlocks the achievement if it is still locked and its condition holds.</summary>
    public void ValidateMe(Action<AchievementRecord>? onUnlocked)
    {
        if (IsUnclocked || !Condition.HoldsNow)
            return;

        SetUnlockedState(true);
        if (AppSettings.I.IsDebugLevel(DebugTag.AchievementSystem))
            Log.Info("Achievement unlocked!!!! => " + _achievementRecord.Name);
        onUnlocked?.Invoke(_achievementRecord);
    }

    public void SetUnlockedState(bool unlocked) => _achievementRecord.IsUnlocked = unlocked;
}

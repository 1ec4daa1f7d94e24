namespace LanternPost.Game.Core;

/// <summary>All achievements. They carry their state for the whole process, whichever game unlocked them.</summary>
public sealed partial class AchievementPackScriptable(string name = "Achievements") : DataAsset(name)
{
    public List<AchievementRecordPair> achievementRecords { get; init; } = [];

    public List<AchievementRecord> AchievementsForData => achievementRecords.ConvertAll(pair => pair.AchievementRecord);
}

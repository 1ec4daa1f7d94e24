namespace LanternPost.Game.Core;

public sealed partial class AchievementPackScriptable
{
    /// <summary>Locks them in memory; nothing is stored.</summary>
    public void MarkAllAsLocked() => achievementRecords.ForEach(pair => pair.SetUnlockedState(false));
}

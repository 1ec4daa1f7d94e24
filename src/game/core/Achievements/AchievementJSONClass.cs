namespace LanternPost.Game.Core;

/// <summary>The stored states of all achievements.</summary>
public sealed record AchievementJSONClass(IReadOnlyList<AchievementRecord?> Records);

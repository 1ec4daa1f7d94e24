namespace LanternPost.Game.Settings;

/// <summary>The font scale for every text size.</summary>
public sealed record SizeData(IReadOnlyDictionary<FontSize, float> SizeToMultiplier);

namespace LanternPost.Game.Settings;

/// <summary>The fonts of one language, which is named as the translation files name it.</summary>
public sealed record FontData(string Language, FontStyle Style);

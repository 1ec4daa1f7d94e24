namespace LanternPost.Game.Settings;

/// <summary>The text sizes on offer.</summary>
public sealed class TextSizeProvider(IReadOnlyList<EnumOption<FontSize>> options) : EnumProvider<FontSize>(options);

namespace LanternPost.Game.Settings;

/// <summary>The font styles on offer.</summary>
public sealed class TextStyleProvider(IReadOnlyList<EnumOption<FontStyleType>> options) : EnumProvider<FontStyleType>(options);

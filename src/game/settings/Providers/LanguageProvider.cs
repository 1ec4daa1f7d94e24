namespace LanternPost.Game.Settings;

/// <summary>The languages on offer.</summary>
public sealed class LanguageProvider(IReadOnlyList<EnumOption<LanguageType>> options) : EnumProvider<LanguageType>(options);

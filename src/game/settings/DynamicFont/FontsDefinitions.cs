using LanternPost.Engine.Text;

namespace LanternPost.Game.Settings;

/// <summary>Picks the pair of fonts for the language that is being read.</summary>
/// <param name="defaultFontStyle">For every language without an entry.</param>
/// <param name="fonts">The languages that need fonts of their own.</param>
public sealed class FontsDefinitions(FontStyle defaultFontStyle, params IReadOnlyList<FontData> fonts)
{
    public Font GetFont(FontStyleType style)
    {
        var language = Stage.Current.Translations.CurrentLanguage;
        var pair = fonts.FirstOrDefault(entry => entry.Language == language)?.Style ?? defaultFontStyle;
        return style == FontStyleType.Dyslexia ? pair.DyslexiaFont : pair.DefaultFont;
    }
}

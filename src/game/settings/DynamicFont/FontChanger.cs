using LanternPost.Engine.Text;

namespace LanternPost.Game.Settings;

/// <summary>Keeps a text in the font and at the size that the reading settings call for.</summary>
/// <param name="text">The text that it serves.</param>
/// <param name="paragraphSettings">The settings that it follows.</param>
/// <param name="overrideFontStyle">A pair whose default font the text keeps, whatever the style and the language.</param>
public sealed class FontChanger(Label text, ParagraphSettings paragraphSettings, FontStyle? overrideFontStyle = null) : Component
{
    protected override void OnStarted()
    {
        FontChanged(paragraphSettings.GetFont());
        text.Rebuild();
        paragraphSettings.OnFontStyleChanged += FontChanged;
        paragraphSettings.OnFontSizeChanged += FontSizeChanged;
    }

    protected override void OnDestroyed()
    {
        paragraphSettings.OnFontStyleChanged -= FontChanged;
        paragraphSettings.OnFontSizeChanged -= FontSizeChanged;
    }

    private void FontChanged(Font font) => text.Font = overrideFontStyle?.DefaultFont ?? font;

    private void FontSizeChanged(FontSize size) => text.Rebuild();
}

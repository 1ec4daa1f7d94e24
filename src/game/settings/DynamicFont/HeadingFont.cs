using LanternPost.Engine.Text;

namespace LanternPost.Game.Settings;

/// <summary>
/// Keeps a heading in the accent font that it was given, or in the dyslexia-friendly one while the reader has chosen that: whoever
/// needs it for the story needs it for the titles too. Neither follows the text size.
/// </summary>
/// <param name="readingDyslexia">The story's dyslexia-friendly font, by which the style is told apart in a change.</param>
/// <param name="headingDyslexia">The same faces, at the headings' own scale.</param>
public sealed class HeadingFont(Label text, ParagraphSettings settings, Font readingDyslexia, Font headingDyslexia) : Component
{
    private Font? _accent;

    protected override void OnStarted()
    {
        _accent = text.Font;
        Follow(settings.GetFont());
        settings.OnFontStyleChanged += Follow;
    }

    protected override void OnDestroyed() => settings.OnFontStyleChanged -= Follow;

    private void Follow(Font reading)
    {
        var font = reading == readingDyslexia ? headingDyslexia : _accent!;
        if (font == text.Font)
            return;

        text.Font = font;
        text.Rebuild();
    }
}

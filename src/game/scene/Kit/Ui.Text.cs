using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Scenes;

// Text. All of it follows the reading settings except headings, which keep their own size, and the accent font unless the reader
// has chosen the dyslexia-friendly one.
public sealed partial class Ui
{
    /// <summary>Text that is not a term: a number, a name, or whatever a screen writes into it.</summary>
    public Label Plain(TextLook look, string text = "")
    {
        var label = Bare(look, text);
        return label.With(new FontChanger(label, fonts.Reading));
    }

    public Label Text(string term, TextLook look) => Text(term, look, out _);

    public Label Text(string term, TextLook look, out LocalizedText binding) => Bind(Plain(look), term, out binding);

    public Label Heading(string term, TextLook? look = null) => Heading(term, out _, look);

    public Label Heading(string term, out LocalizedText binding, TextLook? look = null)
    {
        var label = Accented(look ?? Theme.Heading);
        return Bind(label.With(new HeadingFont(label, fonts.Reading, fonts.ReadingDyslexia, fonts.HeadingDyslexia)), term, out binding);
    }

    /// <summary>The game's name, which is its mark and keeps the accent font whatever the reader's.</summary>
    public Label Wordmark(string term, TextLook look) => Bind(Accented(look), term, out _);

    private Label Accented(TextLook look)
    {
        var label = Bare(look, "").Centred();
        return label.With(new FontLoader(fonts.Profile, FontType.Accent, label));
    }

    private static Label Bind(Label label, string term, out LocalizedText binding)
    {
        binding = label.Attach(new LocalizedText(label, term));
        return label;
    }

    private Label Bare(TextLook look, string text) =>
        new(fonts.Reading.GetFont(), look.Size, text) { Color = look.Color, Style = look.Style, SmallestSize = Theme.SmallestText };
}

/// <summary>Small conveniences for labels.</summary>
public static class LabelExtensions
{
    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Alignment = anchor;
        return label;
    }

    public static Label Centred(this Label label) => label.Aligned(Anchor.Center);

    /// <summary>Changes the term, at no cost while it stays the same: for a text that is chosen in every frame.</summary>
    public static void Show(this LocalizedText text, string term)
    {
        if (text.Key != term)
            text.Initialize(term);
    }
}

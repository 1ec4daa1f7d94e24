using LanternPost.Engine.Assets;
using LanternPost.Engine.Text;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Scenes;

/// <summary>The game's fonts, and the reading settings that choose among them.</summary>
public sealed class GameFonts
{
    /// <param name="folder">Where the build put the font files.</param>
    /// <param name="oilDrop">The picture that stands for stamina within a line.</param>
    public GameFonts(string folder, Sprite? oilDrop)
    {
        Typeface Open(string file) => new(Path.Combine(folder, file));
        var (regular, italic, bold) = (Open("Alegreya_400Regular.ttf"), Open("Alegreya_400Regular_Italic.ttf"), Open("Alegreya_700Bold.ttf"));
        var emoji = Open("NotoEmoji_400Regular.ttf");
        Sprite[] inline = oilDrop is null ? [] : [oilDrop];

        var story = new Font(regular, italic, bold) { Sprites = inline, Fallback = emoji, LineSpacing = 1.32f };
        Typeface Recentred(string file) => new(Path.Combine(folder, file)) { CentresAccents = true };
        var (dyslexicRegular, dyslexicItalic, dyslexicBold) =
            (Recentred("OpenDyslexic-Regular.otf"), Recentred("OpenDyslexic-Italic.otf"), Recentred("OpenDyslexic-Bold.otf"));
        Font Dyslexic(float lineSpacing, Sprite[] sprites) =>
            new(dyslexicRegular, dyslexicItalic, dyslexicBold) { Sprites = sprites, Fallback = emoji, DesignScale = 0.76f, LineSpacing = lineSpacing };
        var dyslexia = ReadingDyslexia = Dyslexic(1.7f, inline);
        var sizes = new Dictionary<FontSize, float> { [FontSize.Small] = 0.94f, [FontSize.Default] = 1, [FontSize.Big] = 1.18f };
        Reading = new ParagraphSettings(new FontsDefinitions(new FontStyle(story, dyslexia)), new SizeData(sizes));

        // A font of its own, so that the text size does not scale the headings.
        var accent = new Font(regular, italic, bold) { LineSpacing = 1.15f };
        HeadingDyslexia = Dyslexic(1.3f, []);
        Profile = new FontProfile { Fonts = [new FontRecord(FontType.Default, story), new FontRecord(FontType.Accent, accent)] };
    }

    public ParagraphSettings Reading { get; }

    public FontProfile Profile { get; }

    /// <summary>The story's dyslexia-friendly font, which follows the text size.</summary>
    public Font ReadingDyslexia { get; }

    /// <summary>The dyslexia-friendly faces for headings, which do not.</summary>
    public Font HeadingDyslexia { get; }
}

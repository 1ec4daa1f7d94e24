/*
 * Measures how labels lay out and draw text: line breaking, indents, accents, tags, scaling, and
 * the translations that feed them. Layout tests compare sizes with WidthOf, which measures a
 * string with the same font, so they hold no widths of their own. Where the size alone would not
 * tell, InkBands draws the label in a windowless host and reads the lit pixels back as boxes from
 * top to bottom.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Localization;
using LanternPost.Engine.Text;
using SkiaSharp;

namespace LanternPost.Tests.Engine;

public sealed class TextTests
{
    /// <summary>
    /// The font size of 20 that the tests use, times the line spacing of 1.5 set on the font below.
    /// </summary>
    private const float LineHeight = 30;

    private readonly Font _font = new(Face("400Regular"), Face("400Regular_Italic"), Face("700Bold")) { LineSpacing = 1.5f };

    [Theory]
    [InlineData("water water", 1, false)]
    [InlineData("water water water", 2, false)]
    [InlineData("water\n\nwater", 3, false)]
    [InlineData("water water-water", 2, false)]
    [InlineData("water water\u00a0water", 2, false)]
    [InlineData("waterwaterwater", 2, true)]
    public void Lines_end_at_blanks_hyphens_and_breaks_and_only_a_word_too_long_is_cut(string text, int lines, bool cut)
    {
        // Just wide enough for two words and a hyphen. "water water-water" thus breaks after its
        // hyphen, while a no-break space takes the second word down with the third; both make two
        // lines.
        var label = new Label(_font, 20, text).Wide(WidthOf("water water-"));
        Assert.Equal((lines * LineHeight, cut), (label.PreferredHeight, label.Overflows));
    }

    [Fact]
    public void A_first_word_that_fits_the_width_but_not_beside_the_indent_takes_no_line_of_its_own()
    {
        // The second paragraph's word fills the whole width, less one unit. A third line would
        // mean that the indented line was left blank, and an overflow that the word was cut.
        var label = new Label(_font, 20, "water\nwaterwater") { ParagraphIndent = WidthOf("wa") }.Wide(WidthOf("waterwater") + 1);
        Assert.Equal((2 * LineHeight, false), (label.PreferredHeight, label.Overflows));
    }

    [Theory]
    [InlineData("Click the stamps below. Typing will not do.", "Click the stamps below. Typing will not", true)]
    [InlineData("Click the stamps below. Typing will not\u00a0do.", "Click the stamps below. Typing will not", false)]
    [InlineData("will not do.", "will not", false)]
    [InlineData("Click the stamps below. Typing will not understand.", "Click the stamps below. Typing will not", false)]
    [InlineData("Click the stamps below. Typing will not do\u00a0!", "Click the stamps below. Typing will not", true)]
    [InlineData("Click the stamps below. Typing will\nnot do.", "Click the stamps below. Typing will", false)]
    public void A_last_word_alone_on_its_line_takes_the_one_before_it_where_two_words_stay_above(string text, string firstLine, bool moves)
    {
        // In the first case plain breaking leaves "do." alone below; keeping words together moves
        // "not" down to it, so the last row grows and the first shrinks. With "will not do." only
        // "will" would stay above, so nothing moves.
        var (kept, greedy) = (InkRows(text, keeps: true), InkRows(text, keeps: false));

        // Moving a word must not cost the text another line.
        Assert.Equal(greedy.Count, kept.Count);
        if (moves)
            Assert.True(kept[^1] > greedy[^1] + 20 && kept[0] < greedy[0] - 20, $"{string.Join(", ", greedy)} became {string.Join(", ", kept)}");
        else
            Assert.Equal(greedy, kept);

        // The widths of the lines' ink, top to bottom, with the label as wide as the first line that the text would have.
        List<float> InkRows(string text, bool keeps)
        {
            // The one unit to spare keeps rounding from pushing the first line's last word down.
            var label = new Label(_font, 20, text) { KeepsLastWordsTogether = keeps }.Wide(WidthOf(firstLine) + 1);
            // A gap of three blank rows is bridged, so that the dot of an i counts as part of its
            // line instead of making a band of its own.
            return InkBands(label, new Vector2(1920, 1080), gap: 3).ConvertAll(band => band.Box.Width);
        }
    }

    [Fact]
    public void A_no_break_space_is_as_wide_as_a_plain_one_even_where_the_font_has_it_wider()
    {
        var face = new Typeface(Path.Combine(Repository.Fonts, "OpenDyslexic-Regular.otf"));
        var font = new Font(face, face, face);

        // Only the blank differs between the two texts, so any difference in width comes from it.
        Assert.Equal(new Label(font, 20, "a letter").Size.X, new Label(font, 20, "a\u00a0letter").Size.X, 0.5f);
    }

    [Theory]
    [InlineData("é", true)]
    [InlineData("É", true)]
    [InlineData("í", false)]
    [InlineData("<i>è</i>", false)]
    [InlineData("ó", false)]
    [InlineData("<i>ś</i>", false)]
    public void A_recentred_accent_sits_close_over_the_middle_of_its_letter_and_takes_the_dot_of_an_i(string letter, bool isLowered)
    {
        var (own, recentred) = (Bands(letter, recentres: false), Bands(letter, recentres: true));

        // One band is the accent and the other the letter; the checks below rely on that order,
        // top first.
        Assert.Equal(2, own.Count);
        Assert.Equal(2, recentred.Count);
        var ((accent, ink), (body, _)) = (recentred[0], recentred[1]);
        Assert.InRange(body.MidX, accent.Left, accent.Right);
        // A dot left on the i would show as ink added to the accent, hence the limit of 15 percent
        // more than the font's own accent.
        Assert.InRange(ink, 1, own[0].Ink * 1.15f);
        var (gap, ownGap) = (body.Top - accent.Bottom, own[1].Box.Top - own[0].Box.Bottom);
        // At least one blank row must remain. A lowered accent has to come three rows or more
        // closer than the font has it; the others may not move away.
        Assert.InRange(gap, 1, isLowered ? ownGap - 3 : ownGap);

        static List<(SKRect Box, int Ink)> Bands(string text, bool recentres)
        {
            // Each call makes its own faces, as the setting belongs to the typeface and both
            // versions are compared.
            Typeface Face(string style) => new(Path.Combine(Repository.Fonts, $"OpenDyslexic-{style}.otf")) { CentresAccents = recentres };
            return InkBands(new Label(new Font(Face("Regular"), Face("Italic"), Face("Bold")), 300, text), new Vector2(960, 540));
        }
    }

    [Theory]
    [InlineData("ó")]
    [InlineData("ś")]
    [InlineData("ć")]
    public void A_recentred_bold_accent_keeps_clear_of_its_letter(string letter)
    {
        Typeface Face(string style) => new(Path.Combine(Repository.Fonts, $"OpenDyslexic-{style}.otf")) { CentresAccents = true };
        var bands = InkBands(new Label(new Font(Face("Regular"), Face("Italic"), Face("Bold")), 300, $"<b>{letter}</b>"), new Vector2(960, 540));

        // Without a gap to bridge, an accent that touched its letter would fuse with it into a
        // single band.
        Assert.Equal(2, bands.Count);
        Assert.InRange(bands[1].Box.MidX, bands[0].Box.Left, bands[0].Box.Right);
    }

    [Fact]
    public void Tags_take_no_room_of_their_own_unless_the_text_is_plain()
    {
        // The tag's 40 is twice the label's size of 20.
        Assert.Equal(2 * WidthOf("oil"), WidthOf("<size=40>oil</size>"), 0.01f);
        Assert.NotEqual(WidthOf("oil"), WidthOf("<i>oil</i>"));
        Assert.InRange(WidthOf("<b>oil</b>"), WidthOf("oil") + 0.1f, WidthOf("oil") * 1.3f);
        // The font has no face that is both bold and italic, and bold inside italics must measure
        // as bold alone.
        Assert.Equal(WidthOf("<b>oil</b><i>lantern</i>"), WidthOf("<i><b>oil</b>lantern</i>"));
        Assert.True(new Label(_font, 20, "<b>oil</b>") { IsRichText = false }.Size.X > 3 * WidthOf("oil"));
    }

    [Fact]
    public void The_face_scale_grows_a_text_which_then_shrinks_to_its_box_but_not_below_its_smallest_size()
    {
        // The smallest size equals the label's own, which leaves no room to shrink except what the
        // face scale adds.
        var label = new Label(_font, 20, "lantern") { SmallestSize = 20 };
        var natural = label.Size;
        _font.Scale = 2;
        label.Rebuild();
        Assert.Equal(natural * 2, label.Size);

        // At scale 2 the text must halve to fit, back to the size it had at scale 1, which is
        // still allowed. A box a tenth narrower would need it smaller than that, so it overflows.
        Assert.False(label.Sized(natural.X, natural.Y).Overflows);
        Assert.True(label.Sized(natural.X * 0.9f, natural.Y).Overflows);
    }

    [Fact]
    public void A_missing_translation_falls_back_to_english_and_a_missing_term_shows_its_name()
    {
        string[] languages = ["English", "Polish"];
        var faults = new List<int>();
        var rows = TranslationFile.Parse("Term,English,Polish\nWell,\"A well,\n\"\"deep\"\"\",\nOil,Oil,Nafta\nShort,One\n", languages, (line, _) => faults.Add(line));
        var table = new Translations(languages, rows.ToDictionary(row => row.Term, row => row.Cells)) { CurrentLanguage = "Polish" };

        // "Well" has an empty Polish cell and gives the English text; "Rope" is in no row and
        // gives its own name.
        Assert.Equal(["Nafta", "A well,\n\"deep\"", "Rope"], [table.Translate("Oil"), table.Translate("Well"), table.Translate("Rope")]);
        Assert.Equal([5], faults);

        // A missing term is told of once; words that are no term at all go by in silence.
        string[] shown;
        IReadOnlyList<string> told;
        using (var log = new HeardLog())
        {
            // "1/2" has a slash like a term's name but must not be taken for one.
            shown = [table.Translate("Items/Lamp"), table.Translate("Items/Lamp"), table.Translate("1/2"), table.Translate("Add 1 oil")];
            told = log.Messages;
        }

        Assert.Equal(["Items/Lamp", "Items/Lamp", "1/2", "Add 1 oil"], shown);
        Assert.Single(told, message => message.Contains("'Items/Lamp'"));
        Assert.DoesNotContain(told, message => message.Contains("'1/2'") || message.Contains("'Add 1 oil'"));
    }

    /// <summary>A label's ink, drawn in white on black, as boxes one above another wherever more than a gap of blank rows parts them.</summary>
    private static List<(SKRect Box, int Ink)> InkBands(Label label, Vector2 window, int gap = 0)
    {
        using var host = new WindowlessHost(options: new HostOptions { WindowSize = window });
        label.Color = Color.White;
        host.Scene.Canvas.Add(label.At(Anchor.Center));
        host.Step();
        using var pixels = host.Draw();

        var bands = new List<(SKRect Box, int Ink)>();
        for (var y = 0; y < pixels.Height; y++)
        {
            // Red alone will do, as the ink is white on black; more than 128 leaves out the
            // fainter half of the smoothed edges.
            var inked = Enumerable.Range(0, pixels.Width).Where(x => pixels.GetPixel(x, y).Red > 128).ToList();
            if (inked.Count == 0)
                continue;
            // Right and bottom lie one past the last pixel, so the next row's y equals this
            // bottom. With a gap of 3, a band ending in row 10 has bottom 11 and still takes in
            // row 14, but not row 15.
            var row = new SKRect(inked[0], y, inked[^1] + 1, y + 1);
            if (bands.Count > 0 && y <= bands[^1].Box.Bottom + gap)
                bands[^1] = (SKRect.Union(bands[^1].Box, row), bands[^1].Ink + inked.Count);
            else
                bands.Add((row, inked.Count));
        }

        return bands;
    }

    private static Typeface Face(string weight) => new(Path.Combine(Repository.Fonts, $"Alegreya_{weight}.ttf"));

    /// <summary>
    /// The width on a single line, as nothing limits the label, at the font's scale at the time of
    /// the call.
    /// </summary>
    private float WidthOf(string text) => new Label(_font, 20, text).Size.X;
}

using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace LanternPost.Engine.Text;

/// <summary>A word as glyphs. Distances are in ems, so one shaping serves every size.</summary>
/// <param name="Glyphs">In the order of the line.</param>
/// <param name="Positions">Of each glyph, from the word's start on the baseline.</param>
/// <param name="Clusters">For each glyph, the index of the first character that it stands for.</param>
/// <param name="Width">The advance of the whole word.</param>
internal sealed record ShapedWord(ushort[] Glyphs, SKPoint[] Positions, int[] Clusters, float Width)
{
    /// <summary>Where one of the word's characters begins. The letters of a ligature share its width evenly.</summary>
    public float OffsetOf(int index, int length)
    {
        var (from, left) = (0, 0f);
        for (var i = 0; i < Clusters.Length; i++)
        {
            if (Clusters[i] > index)
                return float.Lerp(left, Positions[i].X, (index - from) / (float)(Clusters[i] - from));
            if (Clusters[i] > from)
                (from, left) = (Clusters[i], Positions[i].X);
        }

        return float.Lerp(left, Width, (index - from) / (float)(length - from));
    }
}

/// <summary>One font file. It is opened when first used, and shapes each word once.</summary>
public sealed class Typeface(string path)
{
    private const int MostWordsKept = 12_000;

    /// <summary>
    /// A slanting accent thickens towards its upper end, so it looks centred over a letter when it is moved this share of its width
    /// the other way; over a narrow letter, no further than half the letter's width.
    /// </summary>
    private const float AccentShift = 0.4f;

    /// <summary>The least room between a recentred accent and its letter, in ems: a bold accent set for a small letter would touch it.</summary>
    private const float AccentGap = 0.02f;

    /// <summary>Lining figures: answers are digits, and an old-style 0 or 1 passes for a letter.</summary>
    private static readonly Feature[] Features = [Feature.Parse("lnum")];

    private readonly Dictionary<string, ShapedWord> _words = [];
    private readonly Dictionary<uint, AccentedGlyph?> _accented = [];
    private readonly Lazy<(SKFont Drawing, HarfBuzzSharp.Font Shaping, float UnitsPerEm)> _opened = new(() => Open(path));

    /// <summary>
    /// For a font whose letters with an acute or a grave accent have it high and to the right: each of those is drawn as the plain
    /// letter with the font's own spacing accent close over its middle.
    /// </summary>
    public bool CentresAccents { get; init; }

    public bool HasGlyph(int codePoint) => _opened.Value.Shaping.TryGetGlyph(codePoint, out _);

    internal SKFont AtSize(float size)
    {
        var font = _opened.Value.Drawing;
        font.Size = size;
        return font;
    }

    internal ShapedWord Shape(ReadOnlySpan<char> word)
    {
        var words = _words.GetAlternateLookup<ReadOnlySpan<char>>();
        if (words.TryGetValue(word, out var known))
            return known;

        if (_words.Count >= MostWordsKept)
            _words.Clear();
        return words[word] = ShapeAnew(word);
    }

    private static (SKFont, HarfBuzzSharp.Font, float) Open(string path)
    {
        var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font '{path}' is missing or damaged.");
        var drawing = new SKFont(typeface) { Subpixel = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None };
        using var blob = Blob.FromFile(path);
        using var face = new Face(blob, 0);
        var shaping = new HarfBuzzSharp.Font(face);
        shaping.SetFunctionsOpenType();
        return (drawing, shaping, face.UnitsPerEm);
    }

    private ShapedWord ShapeAnew(ReadOnlySpan<char> word)
    {
        var (_, shaping, unitsPerEm) = _opened.Value;
        using var buffer = new HarfBuzzSharp.Buffer();

        // Some fonts make the no-break space twice as wide as the plain one.
        var text = word.ToString();
        buffer.AddUtf16(text.Replace('\u00a0', ' '));
        buffer.GuessSegmentProperties();
        shaping.Shape(buffer, Features);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        var (glyphs, positions, clusters) = (new List<ushort>(infos.Length), new List<SKPoint>(infos.Length), new List<int>(infos.Length));
        var advance = 0;
        for (var i = 0; i < infos.Length; i++)
        {
            var (cluster, place) = ((int)infos[i].Cluster, new SKPoint((advance + places[i].XOffset) / unitsPerEm, -places[i].YOffset / unitsPerEm));
            var glyph = (ushort)infos[i].Codepoint;
            var accented = CentresAccents && Rune.TryGetRuneAt(text, cluster, out var rune) ? AccentedLetter((uint)rune.Value) : null;
            if (accented?.Whole != glyph)
                accented = null;

            var letterPlace = place + new SKPoint(accented?.LetterShift ?? 0, 0);
            glyphs.Add(accented?.Letter ?? glyph);
            positions.Add(letterPlace);
            clusters.Add(cluster);
            if (accented is { } parts)
            {
                // The accent takes no room of its own, and belongs to the letter's characters.
                glyphs.Add(parts.Accent);
                positions.Add(letterPlace + parts.Offset);
                clusters.Add(cluster);
            }

            advance += places[i].XAdvance;
        }

        return new ShapedWord([.. glyphs], [.. positions], [.. clusters], advance / unitsPerEm);
    }

    /// <returns>None when the character is not a letter with one of those accents, or the font lacks a part of it.</returns>
    private AccentedGlyph? AccentedLetter(uint codePoint)
    {
        if (_accented.TryGetValue(codePoint, out var known))
            return known;

        // HarfBuzz's own tables, since the game's globalization is invariant and cannot decompose.
        var (spacing, lean) = ('\0', 0);
        if (UnicodeFunctions.Default.TryDecompose(codePoint, out var basis, out var mark))
            (spacing, lean) = mark switch { 0x301 => ('\u00b4', 1), 0x300 => ('`', -1), _ => ('\0', 0) };

        // An accent takes the place of the dot of an i or a j.
        var plain = basis switch { 'i' => '\u0131', 'j' => '\u0237', _ => basis };
        var (_, shaping, unitsPerEm) = _opened.Value;
        if (lean == 0 || !shaping.TryGetGlyph(codePoint, out var whole) || !shaping.TryGetGlyph(plain, out var letter)
            || !shaping.TryGetGlyph(spacing, out var accent) || !shaping.TryGetGlyph('x', out var small))
            return _accented[codePoint] = null;

        using var font = new SKFont(_opened.Value.Drawing.Typeface, unitsPerEm);
        var advances = font.GetGlyphWidths([(ushort)whole, (ushort)letter, (ushort)accent, (ushort)small], out var bounds);
        var (wholeInk, letterInk, accentInk, smallInk) = (bounds[0], bounds[1], bounds[2], bounds[3]);

        // The font sets its accent for a small letter; the letter's own accent is kept where it sits lower than that.
        var drop = Math.Min(
            Math.Max(letterInk.Top - smallInk.Top, wholeInk.Top - accentInk.Top),
            letterInk.Top - accentInk.Bottom - (AccentGap * unitsPerEm));
        var shift = Math.Min(AccentShift * accentInk.Width, letterInk.Width / 2);
        var offset = new SKPoint(letterInk.MidX - accentInk.MidX - lean * shift, drop);
        var letterShift = (advances[0] - advances[1]) / 2 / unitsPerEm;
        return _accented[codePoint] = new((ushort)whole, (ushort)letter, (ushort)accent, letterShift, new SKPoint(offset.X / unitsPerEm, offset.Y / unitsPerEm));
    }

    /// <param name="Whole">The font's own glyph of the accented letter, whose advance is kept.</param>
    /// <param name="LetterShift">How far the plain letter is moved to stand in the middle of that advance, in ems.</param>
    /// <param name="Offset">From the plain letter's origin to the accent's, in ems.</param>
    private sealed record AccentedGlyph(ushort Whole, ushort Letter, ushort Accent, float LetterShift, SKPoint Offset);
}

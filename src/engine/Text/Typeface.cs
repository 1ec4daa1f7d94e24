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

    /// <summary>Lining figures: answers are digits, and an old-style 0 or 1 passes for a letter.</summary>
    private static readonly Feature[] Features = [Feature.Parse("lnum")];

    private readonly Dictionary<string, ShapedWord> _words = [];
    private readonly Lazy<(SKFont Drawing, HarfBuzzSharp.Font Shaping, float UnitsPerEm)> _opened = new(() => Open(path));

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
        buffer.AddUtf16(word.ToString().Replace('\u00a0', ' '));
        buffer.GuessSegmentProperties();
        shaping.Shape(buffer, Features);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        var (glyphs, positions, clusters) = (new ushort[infos.Length], new SKPoint[infos.Length], new int[infos.Length]);
        var advance = 0;
        for (var i = 0; i < infos.Length; i++)
        {
            glyphs[i] = (ushort)infos[i].Codepoint;
            clusters[i] = (int)infos[i].Cluster;
            positions[i] = new SKPoint((advance + places[i].XOffset) / unitsPerEm, -places[i].YOffset / unitsPerEm);
            advance += places[i].XAdvance;
        }

        return new ShapedWord(glyphs, positions, clusters, advance / unitsPerEm);
    }
}

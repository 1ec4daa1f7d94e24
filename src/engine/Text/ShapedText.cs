using System.Globalization;
using System.Text;
using LanternPost.Engine.Assets;

namespace LanternPost.Engine.Text;

internal enum PieceKind
{
    Word,
    Space,
    LineBreak,
}

/// <summary>The smallest thing that is placed on a line: letters in one typeface, a blank, a line break or a picture.</summary>
internal readonly record struct TextPiece(PieceKind Kind, int Start, int Length, float Size, Typeface Face, ShapedWord? Word, Sprite? Sprite = null)
{
    /// <summary>An inline picture is a square of this many ems.</summary>
    public const float SpriteSide = 0.8f;

    public float Width => Size * (Sprite is null ? Word?.Width ?? 0 : SpriteSide);

    public int End => Start + Length;

    /// <summary>Whether a line may end here although no blank follows.</summary>
    public bool MayBreakAfter { get; init; }
}

/// <summary>A text cut into shaped pieces, ready to be wrapped to any width.</summary>
internal sealed class ShapedText
{
    /// <summary>Longer runs of letters are shaped in parts, so that one endless word costs no more than many short ones.</summary>
    private const int LongestPiece = 48;

    private readonly string _text;
    private readonly Font _font;

    public ShapedText(string text, Font font, float size, TextStyle style, bool isRich)
    {
        _text = text;
        _font = font;
        Em = size * font.Scale * font.DesignScale;
        foreach (var run in isRich ? RichText.Parse(text, style, size) : [new TextRun(0, text.Length, style, size)])
            Add(run, run.Size / size * Em);
    }

    public List<TextPiece> Pieces { get; } = [];

    /// <summary>The size of the plain text, with the font's scales applied.</summary>
    public float Em { get; }

    public float LineHeight => Em * _font.LineSpacing;

    /// <summary>The characters that a piece stands for.</summary>
    public ReadOnlySpan<char> TextOf(TextPiece piece) => _text.AsSpan(piece.Start, piece.Length);

    /// <summary>A piece as its single letters, for a word that is wider than a whole line.</summary>
    public IEnumerable<TextPiece> Letters(TextPiece piece)
    {
        if (piece.Word is null)
        {
            yield return piece;
            yield break;
        }

        for (var start = piece.Start; start < piece.End;)
        {
            var length = StringInfo.GetNextTextElementLength(_text.AsSpan(start, piece.End - start));
            yield return Shaped(PieceKind.Word, start, length, piece.Size, piece.Face);
            start += length;
        }
    }

    private static PieceKind KindOf(char first) => first switch
    {
        '\n' or '\r' => PieceKind.LineBreak,
        ' ' or '\t' => PieceKind.Space,
        _ => PieceKind.Word,
    };

    private void Add(TextRun run, float size)
    {
        var face = _font.Face(run.Style);
        if (run.Sprite is { } index)
        {
            Pieces.Add(new TextPiece(PieceKind.Word, run.Start, run.Length, size, face, null, _font.Sprites.ElementAtOrDefault(index)));
            return;
        }

        for (var start = run.Start; start < run.Start + run.Length; start = Pieces[^1].End)
            Pieces.Add(NextPiece(start, run.Start + run.Length, size, face));
    }

    private TextPiece NextPiece(int start, int limit, float size, Typeface preferred)
    {
        var kind = KindOf(_text[start]);
        var end = start + StringInfo.GetNextTextElementLength(_text.AsSpan(start, limit - start));
        if (kind != PieceKind.Word)
            return new TextPiece(kind, start, end - start, size, preferred, kind == PieceKind.Space ? preferred.Shape(" ") : null);

        var face = FaceFor(start, preferred);
        while (end < limit && !EndsWord(start, end) && KindOf(_text[end]) == PieceKind.Word && FaceFor(end, preferred) == face)
            end += StringInfo.GetNextTextElementLength(_text.AsSpan(end, limit - end));
        return Shaped(kind, start, end - start, size, face) with { MayBreakAfter = EndsWord(start, end) };
    }

    private bool EndsWord(int start, int end) => end - start >= LongestPiece || (end - start > 2 && _text[end - 1] is '-' or '—');

    private TextPiece Shaped(PieceKind kind, int start, int length, float size, Typeface face) =>
        new(kind, start, length, size, face, face.Shape(_text.AsSpan(start, length)));

    private Typeface FaceFor(int index, Typeface preferred)
    {
        if (char.IsAscii(_text[index]) || _font.Fallback is not { } fallback)
            return preferred;

        Rune.DecodeFromUtf16(_text.AsSpan(index), out var rune, out _);
        return !preferred.HasGlyph(rune.Value) && fallback.HasGlyph(rune.Value) ? fallback : preferred;
    }
}

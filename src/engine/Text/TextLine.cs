using LanternPost.Engine.Canvas;
using SkiaSharp;

namespace LanternPost.Engine.Text;

/// <summary>One line of a wrapped text. Its glyphs are gathered for drawing when it is first seen.</summary>
/// <param name="start">The index in the text of its first character.</param>
/// <param name="indent">Where its first piece goes.</param>
/// <param name="continues">Whether it carries on the paragraph of the line before it, which was full.</param>
internal sealed class TextLine(int start, float indent = 0, bool continues = false) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKTextBlob? _glyphs;
    private bool _isGathered;

    public int Start => start;

    public bool Continues => continues;

    public List<(TextPiece Piece, float X)> Pieces { get; } = [];

    /// <summary>Where the next piece would go.</summary>
    public float Advance { get; private set; } = indent;

    /// <summary>Without the blanks at its end.</summary>
    public float Width { get; private set; }

    public void Append(TextPiece piece)
    {
        Pieces.Add((piece, Advance));
        Advance += piece.Width;
        if (piece.Kind == PieceKind.Word)
            Width = Advance;
    }

    /// <summary>How far from the line's start the character at an index of the text begins.</summary>
    public float OffsetOf(int index)
    {
        foreach (var (piece, x) in Pieces)
        {
            if (index < piece.End)
                return x + piece.Size * (piece.Word?.OffsetOf(index - piece.Start, piece.Length) ?? 0);
        }

        return Advance;
    }

    public void Draw(Painter painter, float left, float baseline, Color color)
    {
        if (!_isGathered)
            Gather();
        if (_glyphs is not null)
            painter.Target.DrawText(_glyphs, left, baseline, painter.Brush(color));

        foreach (var (piece, x) in Pieces)
        {
            var side = piece.Width;
            if (piece.Sprite is { } sprite && painter.Sprites.Get(sprite, side / sprite.Size.Y * painter.PixelsPerUnit) is { } pixels)
            {
                var box = SKRect.Create(left + x, baseline - side * 0.86f, side, side);
                painter.Target.DrawImage(pixels, box, Smooth, painter.Brush(Color.White.WithAlpha(color.A)));
            }
        }
    }

    public void Dispose() => _glyphs?.Dispose();

    private void Gather()
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var (piece, x) in Pieces)
        {
            if (piece is not { Kind: PieceKind.Word, Word: { Glyphs.Length: > 0 } word })
                continue;

            var positions = Array.ConvertAll(word.Positions, place => new SKPoint(x + place.X * piece.Size, place.Y * piece.Size));
            builder.AddPositionedRun(word.Glyphs, piece.Face.AtSize(piece.Size), positions);
        }

        _glyphs = builder.Build();
        _isGathered = true;
    }
}

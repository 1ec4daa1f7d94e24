using System.Numerics;
using SkiaSharp;

namespace LanternPost.Engine.Canvas;

/// <summary>The fine tooth of paper, laid over whatever is behind it; the alpha of its colour is its strength.</summary>
public sealed class Grain() : Graphic("Grain")
{
    private const int TileSide = 128;

    private static readonly SKShader Tile = MakeTile();

    protected override void Draw(Painter painter, Vector2 size)
    {
        // One speck to a pixel at any window size: scaled specks would shimmer or blur.
        var pixels = size * painter.PixelsPerUnit;
        var brush = painter.Brush(Color);
        brush.Shader = Tile;
        painter.Target.Scale(1 / painter.PixelsPerUnit);
        painter.Target.DrawRect(0, 0, pixels.X, pixels.Y, brush);
    }

    private static SKShader MakeTile()
    {
        var random = new Random(1931);
        using var bitmap = new SKBitmap(TileSide, TileSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Pixels = [.. Enumerable.Range(0, TileSide * TileSide).Select(_ => Speck(random.NextSingle() - random.NextSingle()))];
        using var image = SKImage.FromBitmap(bitmap);
        return image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);

        static SKColor Speck(float shade) => (shade > 0 ? Color.White : Color.Black).ToSkia(Math.Abs(shade));
    }
}

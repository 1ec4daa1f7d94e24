/*
 * Fills its widget's area with one colour, either evenly or fading out towards one side. The even
 * fill takes the corner radius; the fade is a plain rectangle painted with a gradient shader,
 * which is kept between draws and freed with the graphic.
 */
using System.Numerics;
using SkiaSharp;

namespace LanternPost.Engine.Canvas;

/// <summary>A plain area of colour.</summary>
public sealed class Box : Graphic
{
    private SKShader? _gradient;
    private Color _gradientColor;

    public Box(Color color)
        : base("Box") => Color = color;

    public float CornerRadius { get; init; }

    /// <summary>The side, as an <see cref="Anchor"/>, towards which the colour fades to nothing.</summary>
    public Vector2? FadesTowards { get; init; }

    protected override void Draw(Painter painter, Vector2 size)
    {
        if (FadesTowards is not { } side)
        {
            painter.Target.DrawRoundRect(0, 0, size.X, size.Y, CornerRadius, CornerRadius, painter.Brush(Color));
            return;
        }

        // The size is no reason to rebuild, because the gradient spans a unit square that the
        // canvas scale stretches.
        if (_gradient is null || _gradientColor != Color)
        {
            _gradient?.Dispose();
            _gradientColor = Color;
            // The side counts y upwards and the canvas downwards: (0.5, 1) runs from (0.5, 1) to
            // (0.5, 0), so it fades towards the top.
            _gradient = SKShader.CreateLinearGradient(
                new SKPoint(1 - side.X, side.Y), new SKPoint(side.X, 1 - side.Y), [Color.ToSkia(), Color.ToSkia(0)], SKShaderTileMode.Clamp);
        }

        var brush = painter.Brush(Color.White);
        brush.Shader = _gradient;
        painter.Target.Scale(size.X, size.Y);
        painter.Target.DrawRect(0, 0, 1, 1, brush);
    }

    protected override void OnFreed() => _gradient?.Dispose();
}

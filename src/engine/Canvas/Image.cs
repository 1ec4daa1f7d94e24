using System.Numerics;
using LanternPost.Engine.Assets;
using SkiaSharp;

namespace LanternPost.Engine.Canvas;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>All of it shows, centred.</summary>
    Contain,

    /// <summary>It fills the rectangle and its overhang is cut.</summary>
    Cover,
    Stretch,
}

/// <summary>Shows a sprite, tinted by its colour; without a sprite it shows nothing.</summary>
public sealed class Image : Graphic
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKColorFilter? _tint;
    private Color _tintColor = Color.White;

    public Image(Sprite? sprite = null)
        : base(sprite?.Name ?? "Image")
    {
        Sprite = sprite;
        SizeDelta = sprite?.Size ?? Vector2.Zero;
    }

    public Sprite? Sprite { get; set => SetLook(ref field, value); }

    public ImageFit Fit { get; set => SetLook(ref field, value); }

    /// <summary>The border, in the sprite's units, that keeps its size while the middle stretches; 0 for no nine-slice.</summary>
    public float Slice { get; init; }

    /// <summary>The share of its width that shows, from the left.</summary>
    public float FillAmount { get; set => SetLook(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>While enabled, the sprite is not shown but cuts out the children.</summary>
    public bool MasksChildren { get; init; }

    protected internal override bool IsMask => MasksChildren && Enabled && Sprite is not null;

    protected override void Draw(Painter painter, Vector2 size)
    {
        if (Sprite is not { } sprite || FillAmount <= 0)
            return;

        var ratio = size / sprite.Size;
        var scale = Slice > 0 ? 1 : Fit == ImageFit.Contain ? Math.Min(ratio.X, ratio.Y) : Math.Max(ratio.X, ratio.Y);
        if (painter.Sprites.Get(sprite, scale * painter.PixelsPerUnit) is not { } pixels)
        {
            if (painter.IsMasking)
                painter.Target.Clear();
            return;
        }

        var saved = painter.Target.Save();
        if (FillAmount < 1)
            painter.Target.ClipRect(SKRect.Create(size.X * FillAmount, size.Y), antialias: true);

        var brush = painter.Brush(Color.White.WithAlpha(Color.A));
        brush.ColorFilter = Tint();
        if (Slice > 0)
            DrawSliced(painter.Target, pixels, sprite, size, brush);
        else
            DrawWhole(painter.Target, pixels, Fit == ImageFit.Stretch ? size : sprite.Size * scale, size, brush);
        painter.Target.RestoreToCount(saved);
    }

    protected override void OnFreed() => _tint?.Dispose();

    private static void DrawWhole(SKCanvas target, SKImage pixels, Vector2 scaled, Vector2 size, SKPaint brush)
    {
        var shown = Vector2.Min(scaled, size);
        var all = new Vector2(pixels.Width, pixels.Height);
        target.DrawImage(pixels, Centred(all * shown / scaled, all), Centred(shown, size), Smooth, brush);

        static SKRect Centred(Vector2 inner, Vector2 outer) =>
            SKRect.Create((outer.X - inner.X) / 2, (outer.Y - inner.Y) / 2, inner.X, inner.Y);
    }

    private void DrawSliced(SKCanvas target, SKImage pixels, Sprite sprite, Vector2 size, SKPaint brush)
    {
        var density = pixels.Width / sprite.Size.X;
        var border = (int)(Slice * density);

        // A rectangle too small for its corners shrinks them evenly, so that they keep their shape.
        var unitsPerPixel = Math.Min(1, Math.Min(size.X, size.Y) / (2 * Slice)) / density;
        var middle = new SKRectI(border, border, pixels.Width - border, pixels.Height - border);
        target.Scale(unitsPerPixel);
        target.DrawImageNinePatch(pixels, middle, SKRect.Create(size.X / unitsPerPixel, size.Y / unitsPerPixel), SKFilterMode.Linear, brush);
    }

    private SKColorFilter? Tint()
    {
        var color = Color.WithAlpha(1);
        if (color != _tintColor)
        {
            _tint?.Dispose();
            _tint = color == Color.White ? null : SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.Modulate);
            _tintColor = color;
        }

        return _tint;
    }
}

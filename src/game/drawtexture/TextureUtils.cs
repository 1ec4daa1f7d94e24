using System.Diagnostics.CodeAnalysis;
using LanternPost.Engine.Assets;
using SkiaSharp;

namespace Pelk.DrawTexture.Utils;

/// <summary>Makes, copies and reads back painting surfaces. A blank one stays without pixels.</summary>
public static class TextureUtils
{
    /// <summary>A copy, scaled to the given size.</summary>
    public static PaintSurface CreateTexture(PaintSurface source, int width, int height)
    {
        var copy = new PaintSurface(width, height);
        Copy(source, copy);
        return copy;
    }

    public static PaintSurface CreateTexture(int width, int height, Color color)
    {
        var surface = new PaintSurface(width, height);
        if (color.A > 0)
            surface.BeginPaint().Clear(color.ToSkia());
        return surface;
    }

    [return: NotNullIfNotNull(nameof(surface))]
    public static SKImage? ToTexture2D(PaintSurface? surface) => surface?.Snapshot();

    /// <summary>Replaces all of the target with the source, scaled to fit.</summary>
    public static void Copy(PaintSurface source, PaintSurface target)
    {
        target.Clear();
        if (source.Pixels is null)
            return;

        using var image = source.Snapshot();
        target.BeginPaint().DrawImage(image, SKRect.Create(target.Width, target.Height), new SKSamplingOptions(SKFilterMode.Linear));
    }
}

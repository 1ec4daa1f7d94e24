using SkiaSharp;

namespace LanternPost.Engine.Assets;

/// <summary>Lossless image files, written for speed before size.</summary>
public static class Png
{
    // A sketch is mostly clear pixels, which need neither row filters nor a thorough search to pack well.
    private static readonly SKPngEncoderOptions Fast = new(SKPngEncoderFilterFlags.None, zLibLevel: 1);

    /// <summary>Safe on any thread.</summary>
    public static byte[] Encode(SKImage image)
    {
        using var pixels = image.PeekPixels();
        using var file = pixels.Encode(Fast) ?? throw new InvalidOperationException("The image could not be encoded.");
        return file.ToArray();
    }
}

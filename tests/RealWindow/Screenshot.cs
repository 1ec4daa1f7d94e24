using SkiaSharp;

namespace LanternPost.Tests.RealWindow;

/// <summary>The pixels of a window, in rows from its top left corner.</summary>
public sealed record Screenshot(int Width, int Height, SKColor[] Pixels)
{
    private const int ChannelTolerance = 24;

    public Screenshot Within(SKRectI area)
    {
        area.Intersect(SKRectI.Create(Width, Height));
        var rows = Enumerable.Range(area.Top, area.Height).SelectMany(row => Pixels.Skip(row * Width + area.Left).Take(area.Width));
        return new Screenshot(area.Width, area.Height, [.. rows]);
    }

    /// <summary>The share of the pixels, from 0 to 1, that are close to a colour.</summary>
    public double ShareOf(SKColor color) => (double)Pixels.Count(pixel => AreClose(pixel, color)) / Pixels.Length;

    /// <summary>The share of the pixels, from 0 to 1, that plainly differ from another picture's; 1 for another size.</summary>
    public double DifferenceFrom(Screenshot other) => (Width, Height) == (other.Width, other.Height)
        ? (double)Pixels.Where((pixel, i) => !AreClose(pixel, other.Pixels[i])).Count() / Pixels.Length
        : 1;

    public void Save(string path)
    {
        using var bitmap = new SKBitmap(Width, Height) { Pixels = Pixels };
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private static bool AreClose(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) <= ChannelTolerance;
}

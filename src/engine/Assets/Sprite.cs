using System.Globalization;
using System.Numerics;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace LanternPost.Engine.Assets;

/// <summary>A picture in an SVG file. It is parsed only when it is rasterised, at the size at which it is shown.</summary>
public sealed class Sprite
{
    private const int PixelsPerBand = 250_000;

    /// <summary>Some pictures get a pixel for every unit, so a damaged view box must not be able to ask for gigabytes.</summary>
    private const int LongestSide = 8192;

    private static readonly int MostBands = Math.Max(1, Environment.ProcessorCount * 3 / 4);

    private readonly string _path;

    private Sprite(string name, string path, Vector2 size)
    {
        Name = name;
        _path = path;
        Size = size;
    }

    public string Name { get; }

    /// <summary>The size of its view box.</summary>
    public Vector2 Size { get; }

    /// <exception cref="InvalidDataException">The file does not begin as an SVG picture with a view box.</exception>
    public static Sprite Open(string name, string path) => new(name, path, ReadSize(path));

    /// <summary>Draws the picture into new pixels, on any thread. This takes tens of milliseconds: screens go through the cache.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public SKImage Rasterize(int width, int height)
    {
        using var svg = new SKSvg();
        var picture = Load(svg);
        using var pixels = new SKBitmap(InfoFor(width, height));

        // A picture that fills the window takes one core a quarter of a second, so several cores each draw a band of it.
        var bands = Math.Clamp(width * height / PixelsPerBand, 1, MostBands);
        Parallel.For(0, bands, band =>
        {
            using var surface = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
            surface.Canvas.ClipRect(new SKRect(0, height * band / bands, width, height * (band + 1) / bands));
            surface.Canvas.Clear();
            surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        });
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    /// <summary>As <see cref="Rasterize"/>, for the frame thread: a damaged file is logged and gives clear pixels.</summary>
    public SKImage RasterizeOrBlank(int width, int height)
    {
        try
        {
            return Rasterize(width, height);
        }
        catch (InvalidDataException damage)
        {
            Log.Error(damage.Message);
            using var blank = SKSurface.Create(InfoFor(width, height));
            return blank.Snapshot();
        }
    }

    public override string ToString() => Name;

    private static SKImageInfo InfoFor(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private SKPicture Load(SKSvg svg)
    {
        try
        {
            return svg.Load(_path) ?? throw new InvalidDataException("it holds no picture");
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // The parser has no exception of its own: a damaged file may raise nearly any.
            throw new InvalidDataException($"The picture '{Name}' cannot be drawn: {failure.Message}", failure);
        }
    }

    private static Vector2 ReadSize(string path)
    {
        try
        {
            using var reader = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            reader.MoveToContent();
            var box = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            if (box is [_, _, var width, var height] && Side(width) is { } x && Side(height) is { } y)
                return new Vector2(x, y);
        }
        catch (XmlException failure)
        {
            throw new InvalidDataException($"it is not an SVG picture: {failure.Message}", failure);
        }

        throw new InvalidDataException($"its <svg> element needs a viewBox such as \"0 0 400 400\", with sides from 1 to {LongestSide}");

        static float? Side(string text) =>
            float.TryParse(text, CultureInfo.InvariantCulture, out var value) && value is >= 1 and <= LongestSide ? value : null;
    }
}

using System.Collections.Concurrent;
using SkiaSharp;

namespace LanternPost.Engine.Assets;

/// <summary>
/// Premultiplied RGBA pixels that the player paints on, with row 0 at the top. It holds no pixels while it is blank,
/// and keeps its PNG file until it changes.
/// </summary>
public sealed class PaintSurface(int width, int height) : IDisposable
{
    // A damaged file must not be able to ask for gigabytes.
    private const int LongestSide = 8192;

    // Begun with the first surface of a size, so that storing one that was never painted on waits for nothing.
    private static readonly ConcurrentDictionary<SKSizeI, Task<byte[]>> BlankFiles = [];

    private readonly Task<byte[]> _blankFile = BlankFiles.GetOrAdd(new(width, height), size => Task.Run(() => Encode(Blank(size))));
    private SKBitmap? _pixels;
    private SKCanvas? _canvas;
    private Task<byte[]>? _png;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>For reading; none while the surface is blank.</summary>
    public SKBitmap? Pixels => _pixels;

    private SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>A surface of the size and content of a PNG or JPEG file.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole image.</exception>
    public static PaintSurface Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("It is not an image.");
        if (Math.Max(codec.Info.Width, codec.Info.Height) > LongestSide)
            throw new InvalidDataException("The image is too big.");

        var surface = new PaintSurface(codec.Info.Width, codec.Info.Height);
        var pixels = surface._pixels = new SKBitmap(surface.Info);
        if (codec.GetPixels(surface.Info, pixels.GetPixels()) != SKCodecResult.Success)
        {
            surface.Dispose();
            throw new InvalidDataException("The image is damaged.");
        }

        if (!pixels.GetPixelSpan().ContainsAnyExcept((byte)0))
            surface.Clear();
        if (codec.EncodedFormat == SKEncodedImageFormat.Png)
            surface._png = Task.FromResult(file);
        return surface;
    }

    /// <summary>The canvas for one change. Ask again for the next: asking is what counts as changing.</summary>
    public SKCanvas BeginPaint()
    {
        if (_pixels is null)
        {
            _pixels = new SKBitmap(Info);
            _pixels.Erase(SKColors.Empty);
        }

        MarkChanged();
        _pixels.NotifyPixelsChanged();
        return _canvas ??= new SKCanvas(_pixels);
    }

    /// <summary>Makes the surface blank, and lets go of its pixels.</summary>
    public void Clear()
    {
        if (_pixels is null)
            return;

        _canvas?.Dispose();
        _pixels.Dispose();
        (_canvas, _pixels) = (null, null);
        MarkChanged();
    }

    /// <summary>A copy of the pixels as they are now.</summary>
    public SKImage Snapshot() => _pixels is null ? Blank(Info.Size) : SKImage.FromPixelCopy(Info, _pixels.GetPixels(), _pixels.RowBytes);

    /// <summary>Starts encoding on another thread, so that <see cref="ToPng"/> finds the file ready: for when a stroke ends.</summary>
    public void PrepareEncoding() => _png ??= StartEncoding();

    /// <summary>The surface as a PNG file, which the caller must not change.</summary>
    public byte[] ToPng() => (_png ??= StartEncoding()).GetAwaiter().GetResult();

    public void Dispose() => Clear();

    private void MarkChanged() => _png = null;

    private Task<byte[]> StartEncoding()
    {
        if (_pixels is null)
            return _blankFile;

        var image = Snapshot();
        return Task.Run(() => Encode(image));
    }

    private static SKImage Blank(SKSizeI size)
    {
        using var blank = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        return blank.Snapshot();
    }

    private static byte[] Encode(SKImage snapshot)
    {
        using (snapshot)
            return Png.Encode(snapshot);
    }
}

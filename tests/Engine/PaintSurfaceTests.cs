/*
 * Checks that a paint surface comes back from its PNG file as it was, and that damaged or
 * oversized files are refused. Tests paint through BeginPaint, or write to the pixels after it,
 * then pass ToPng's bytes to Decode.
 */
using LanternPost.Engine.Assets;
using SkiaSharp;

namespace LanternPost.Tests.Engine;

public sealed class PaintSurfaceTests
{
    [Fact]
    public void Every_shade_at_every_opacity_survives_the_file()
    {
        using var surface = new PaintSurface(256, 256);
        surface.BeginPaint();
        var pixels = surface.Pixels!.GetPixelSpan();
        for (var i = 0; i < 256 * 256; i++)
        {
            // Colour is stored multiplied by alpha, so no channel may exceed it. The row is the
            // alpha and the column the shade, capped at alpha: row 128, column 200 gives 128, 0,
            // 0, 128.
            var (alpha, shade) = (i / 256, Math.Min(i % 256, i / 256));
            ((byte[])[(byte)shade, (byte)(alpha - shade), 0, (byte)alpha]).CopyTo(pixels[(i * 4)..]);
        }

        using var restored = PaintSurface.Decode(surface.ToPng());

        Assert.True(pixels.SequenceEqual(restored.Pixels!.GetPixelSpan()));
    }

    [Fact]
    public void A_surface_is_encoded_again_only_after_a_change_even_one_made_while_it_was_being_encoded()
    {
        using var surface = new PaintSurface(64, 64);
        surface.BeginPaint().Clear(SKColors.Red);
        surface.PrepareEncoding();
        // Painting blue after encoding has been prepared makes the red result stale. ToPng must
        // deliver blue, then return that same array while nothing changes.
        surface.BeginPaint().Clear(SKColors.Blue);

        var file = surface.ToPng();
        using var restored = PaintSurface.Decode(file);

        Assert.Same(file, surface.ToPng());
        Assert.Equal(SKColors.Blue, restored.Pixels!.GetPixel(9, 9));
    }

    [Fact]
    public void A_blank_surface_holds_no_pixels_before_or_after_the_file()
    {
        using var surface = new PaintSurface(64, 48);
        using var restored = PaintSurface.Decode(surface.ToPng());

        Assert.Null(surface.Pixels);
        Assert.True(restored is { Width: 64, Height: 48, Pixels: null });
    }

    [Fact]
    public void Half_a_file_is_refused()
    {
        using var surface = new PaintSurface(512, 512);
        surface.BeginPaint().Clear(SKColors.Red);
        var file = surface.ToPng();

        Assert.Throws<InvalidDataException>(() => PaintSurface.Decode(file[..(file.Length / 2)]));
    }

    [Fact]
    public void A_picture_wider_than_any_drawing_is_refused_before_it_is_unpacked()
    {
        // The strip has few pixels, so its width alone must get it refused.
        using var strip = new SKBitmap(8193, 1);
        using var file = strip.Encode(SKEncodedImageFormat.Png, 100);

        Assert.Throws<InvalidDataException>(() => PaintSurface.Decode(file.ToArray()));
    }
}

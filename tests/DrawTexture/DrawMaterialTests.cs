/*
 * Draws one horizontal stroke with DrawMaterial onto a small surface and reads single pixels back
 * to check each brush pass. Stroke gets the target, a work surface of the same size and the pass
 * number, and returns the rectangle that it changed. The fields are disposed after each case, so
 * no case sees another's paint.
 */
using LanternPost.Engine.Assets;
using Pelk.DrawTexture.Runtime;
using Pelk.DrawTexture.Utils;
using SkiaSharp;
using static Pelk.DrawTexture.Runtime.DrawTextureUI;

namespace LanternPost.Tests.DrawTexture;

public sealed class DrawMaterialTests : IDisposable
{
    private const int Side = 200;

    private readonly PaintSurface _work = new(Side, Side);

    /// <summary>
    /// Positions are fractions of the side, with y counted from the bottom. On 200 pixels the
    /// stroke runs from x 50 to x 150 on pixel row 50.
    /// </summary>
    private readonly DrawMaterial _material = new()
    {
        BrushTex = new SpriteLibrary(Path.Combine(Repository.Content, "art")).Find("Brushes/pencil"),
        BrushScale = new Vector2(0.5f, 20),
        BrushSize = 2,
        Opacity = 1,
        BrushColor = Color.Hex(0x808000),
        Position0 = new Vector2(0.25f, 0.75f),
        Position1 = new Vector2(0.75f, 0.75f),
    };

    public void Dispose()
    {
        _material.Dispose();
        _work.Dispose();
    }

    [Theory]
    [InlineData(BrushType.none, 0, 0xff808000)]
    [InlineData(BrushType.eraser, 1, 0u)]
    [InlineData(BrushType.negative, 1, 0xffbf3f00)]
    [InlineData(BrushType.additive, 1, 0xffc0ffff)]
    [InlineData(BrushType.multiply, 1, 0xff206000)]
    [InlineData(BrushType.subtractAlpha, 1, 0u)]
    [InlineData(BrushType.addAlpha, 0, 0xff808000)]
    public void Each_pass_changes_the_stroke_and_only_its_bounds(BrushType pass, float groundAlpha, uint expected)
    {
        using var drawing = TextureUtils.CreateTexture(Side, Side, Color.Hex(0x40c0ff).WithAlpha(groundAlpha));
        var ground = groundAlpha > 0 ? new SKColor(0xff40c0ff) : SKColors.Empty;

        var changed = _material.Stroke(drawing, _work, (int)pass);

        // This is the middle of the stroke. With multiply, red 0x40 times 0x80 over 255 gives
        // 0x20. With additive, green 0xc0 plus 0x80 is capped at 0xff. Negative inverts the ground
        // and ignores the brush colour.
        Assert.Equal(new SKColor(expected), drawing.Pixels!.GetPixel(100, 50));
        // The first point lies within the bounds but beside the stroke, and the second is on the
        // mirrored row, which a flipped y would paint.
        Assert.Equal([ground, ground], [drawing.Pixels.GetPixel(41, 41), drawing.Pixels.GetPixel(100, 150)]);
        Assert.True(new SKRectI(38, 38, 162, 62).Contains(changed), $"The stroke cost {changed}.");
    }

    [Fact]
    public void A_stroke_can_be_kept_off_the_clear_parts_of_the_initial_picture()
    {
        using var initial = new PaintSurface(Side, Side);
        using var paint = new SKPaint();
        initial.BeginPaint().DrawRect(0, 0, 100, Side, paint);
        using var drawing = new PaintSurface(Side, Side);
        (_material.InitTex, _material.DrawOnTransparency) = (initial, 1);

        _material.Stroke(drawing, _work, (int)BrushType.none);

        // Only the left half of the initial picture is opaque. The stroke crosses its edge at x
        // 100, so it shows at 80 and not at 120.
        Assert.Equal((255, 0), (drawing.Pixels!.GetPixel(80, 50).Alpha, drawing.Pixels.GetPixel(120, 50).Alpha));
    }
}

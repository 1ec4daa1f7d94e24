/*
 * Keeps a copied image of each tile of the texture that is not blank, and draws those. The Refresh
 * methods only widen one stale rectangle and ask for a redraw; the next Draw cuts anew the tiles
 * which that rectangle touches, empties it and paints every tile. Whoever paints on the texture
 * must therefore report the changed area to Refresh, or the old pixels stay on show.
 */
using LanternPost.Engine.Assets;
using LanternPost.Engine.Canvas;
using SkiaSharp;

namespace Pelk.DrawTexture.Runtime;

/// <summary>Shows a drawing in tiles, so that a stroke sends only what it touched to the graphics card and blank parts cost nothing.</summary>
public sealed class DrawingImage() : Graphic("Drawing")
{
    private const int TileSide = 120;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<SKRectI, SKImage> _tiles = [];
    private SKRectI _stale;

    public PaintSurface? Texture
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Shows the whole texture anew.</summary>
    public void Refresh()
    {
        // Tiles are keyed by their area, so those of a texture with another size might never be
        // looked up again, yet would still be drawn.
        DropTiles();
        _stale = SKRectI.Create(Texture?.Width ?? 0, Texture?.Height ?? 0);
        Invalidate();
    }

    /// <summary>Shows anew the pixels that have changed.</summary>
    public void Refresh(SKRectI changed)
    {
        if (changed.IsEmpty)
            return;

        // An empty rectangle lies at 0, 0, and a union with it would stretch the stale area to the
        // top left corner.
        _stale = _stale.IsEmpty ? changed : SKRectI.Union(_stale, changed);
        Invalidate();
    }

    protected override void Draw(Painter painter, Vector2 size)
    {
        // Without pixels nothing is cut, and _stale waits for the first Draw that finds some.
        if (Texture?.Pixels is not { } pixels)
            return;

        CutStaleTiles(pixels);
        painter.Target.Scale(size.X / pixels.Width, size.Y / pixels.Height);

        // Softened edges would show as seams between the tiles.
        var brush = painter.Brush(Color);
        brush.IsAntialias = false;
        foreach (var (area, tile) in _tiles)
        {
            var cut = WithRim(area, pixels);
            // The source leaves out the rim: a tile at 120 was cut from 119, so its own pixels
            // start at 1, while the tile at 0 has no rim on that side and starts at 0.
            painter.Target.DrawImage(tile, SKRect.Create(area.Left - cut.Left, area.Top - cut.Top, area.Width, area.Height), area, Smooth, brush);
        }

        brush.IsAntialias = true;
    }

    protected override void OnFreed() => DropTiles();

    /// <summary>A tile holds a pixel of each neighbour, for the smoothing to read.</summary>
    private static SKRectI WithRim(SKRectI area, SKBitmap pixels) => SKRectI.Intersect(SKRectI.Inflate(area, 1, 1), pixels.Info.Rect);

    private static SKImage? CopyUnlessBlank(SKBitmap pixels, SKRectI cut)
    {
        var bytes = pixels.GetPixelSpan();
        for (var row = cut.Top; row < cut.Bottom; row++)
        {
            // One byte that is not zero makes the tile worth keeping. The pixels are copied, so
            // later strokes do not alter a tile until it is cut again.
            if (bytes.Slice(row * pixels.RowBytes + cut.Left * pixels.BytesPerPixel, cut.Width * pixels.BytesPerPixel).ContainsAnyExcept((byte)0))
                return SKImage.FromPixelCopy(pixels.Info.WithSize(cut.Size), pixels.GetAddress(cut.Left, cut.Top), pixels.RowBytes);
        }

        return null;
    }

    private void CutStaleTiles(SKBitmap pixels)
    {
        for (var top = 0; top < pixels.Height && !_stale.IsEmpty; top += TileSide)
        {
            for (var left = 0; left < pixels.Width; left += TileSide)
            {
                var area = SKRectI.Intersect(SKRectI.Create(left, top, TileSide, TileSide), pixels.Info.Rect);
                var cut = WithRim(area, pixels);
                // Tested with the rim, as a change at x = 120 also alters the tile from 0 to 119,
                // which holds that pixel for smoothing.
                if (!cut.IntersectsWith(_stale))
                    continue;

                // Removed before the blank test, so that a tile which was erased leaves no old
                // image behind.
                if (_tiles.Remove(area, out var old))
                    old.Dispose();
                if (CopyUnlessBlank(pixels, cut) is { } tile)
                    _tiles[area] = tile;
            }
        }

        _stale = SKRectI.Empty;
    }

    private void DropTiles()
    {
        foreach (var tile in _tiles.Values)
            tile.Dispose();
        _tiles.Clear();
    }
}

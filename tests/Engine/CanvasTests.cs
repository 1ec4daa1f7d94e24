/*
 * Checks the layout, redrawing and pixels of the canvas on a host without a window. Tests put
 * widgets on the scene's canvas, then step the host to have them laid out or draw a frame and read
 * its pixels. The window of 192 by 108 makes a canvas of 1920 by 1080, so one pixel covers ten
 * canvas units. Pixel rows count down from the top, while the canvas counts up from the bottom.
 * xUnit creates the class anew for each test, so host and folder are not shared.
 */
using LanternPost.Engine.Assets;
using LanternPost.Engine.Canvas;
using SkiaSharp;

namespace LanternPost.Tests.Engine;

public sealed class CanvasTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly WindowlessHost _host = new(options: new HostOptions { WindowSize = new Vector2(192, 108) });
    private readonly TemporaryFolder _folder = new();

    private CanvasRoot Canvas => _host.Scene.Canvas;

    public void Dispose()
    {
        _host.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080. At 1440 by 1080 that is 0.75, so
    /// the width stays 1920 and the height becomes 1080 / 0.75 = 1440. At 2560 by 1080 it is 1, and
    /// the width grows instead.
    /// </summary>
    [Theory]
    [InlineData(3840, 2160, 1920, 1080)]
    [InlineData(1440, 1080, 1920, 1440)]
    [InlineData(2560, 1080, 2560, 1080)]
    public void The_canvas_grows_on_the_longer_side(int pixelsWide, int pixelsHigh, float width, float height)
    {
        var corner = Canvas.Add(new Widget().Sized(100).At(Anchor.TopRight));
        _host.Display.Size = new Vector2(pixelsWide, pixelsHigh);
        _host.Step();

        Assert.Equal(new Vector2(width, height), Canvas.Size);
        Assert.Equal(_host.Display.Size, corner.ScreenRect.Max);
    }

    [Fact]
    public void Nested_layouts_follow_a_change_deep_inside_them()
    {
        // Column width 200 less two paddings of 5 leaves 190 for the row. The grid gets 190 - 80 -
        // 10 = 100, room for two cells of 40, so its three children take two rows, 90 high. The
        // column is then 5 + 90 + 7 + 3 + 5 = 110 high.
        var grid = new Widget { Layout = new GridLayout(new Vector2(40)) { Gap = 10 }, FitsHeight = true }.Flexible();
        var row = new Widget { Layout = new RowLayout { Gap = 10 }, FitsHeight = true }.Containing(new Widget().Sized(80, 20).As(out var side), grid);
        var column = Canvas.Add(new Widget { Layout = new ColumnLayout { Padding = 5, Gap = 7 }, FitsHeight = true }.Wide(200))
            .Containing(row, new Widget().High(3));
        grid.Containing(new Widget(), new Widget(), new Widget());
        Assert.Equal((100, 110), (grid.Size.X, column.Size.Y));

        // Without its neighbour the grid is 190 wide, which fits four cells (4 * 40 + 3 * 10). One
        // row of 40 is enough, and the column shrinks to 60. The sizes are read with no step in
        // between, so they have to be up to date on reading.
        side.Active = false;
        Assert.Equal((190, 60), (grid.Size.X, column.Size.Y));
    }

    [Fact]
    public void A_frame_is_drawn_only_when_something_that_shows_has_changed()
    {
        var behind = Canvas.Add(new Widget().Stretched()).Add(new Box(Red).Sized(100));
        var hidden = Canvas.Add(new Widget().Hidden()).Add(new Box(Red).Sized(100));
        var cover = Canvas.Add(new Box(Color.White) { IsOpaque = true }.Stretched());

        // The order matters, as each change stays in force for those after it. Moving the box
        // behind draws nothing while the cover is opaque; the same move draws once the cover is
        // half transparent.
        Assert.False(CausesDrawing(() => cover.Color = Color.White));
        Assert.False(CausesDrawing(() => hidden.Color = Color.Black));
        Assert.False(CausesDrawing(() => behind.AnchoredPosition += Vector2.One));
        Assert.True(CausesDrawing(() => cover.Alpha = 0.5f));
        Assert.True(CausesDrawing(() => behind.AnchoredPosition += Vector2.One));
        Assert.True(CausesDrawing(() => hidden.Parent!.Active = true));
        Assert.True(CausesDrawing(behind.Destroy));
        Assert.True(CausesDrawing(() => _host.Display.Size *= 2));
    }

    [Fact]
    public void A_long_list_is_measured_once_and_only_its_visible_entries_are_drawn()
    {
        var entries = Enumerable.Range(0, 2000).Select(_ => new CountingEntry { FitsHeight = true }).ToList();
        var view = Canvas.Add(new ScrollView(new Widget { Layout = new ColumnLayout() }.Containing(entries)).Sized(500));
        // Position 0 is the bottom of the list. The widget added next changes the height of the
        // content, yet must not cause the entries to be measured a second time.
        view.VerticalPosition = 0;
        view.Content.Add(new Widget().High(100));

        _host.Draw().Dispose();

        Assert.All(entries, entry => Assert.Equal(1, entry.Measurings));
        // The view is 500 high and an entry 100, so five of the 2000 are painted.
        Assert.Equal(entries[^5..], entries.Where(entry => entry.WasPainted));
    }

    [Fact]
    public void Masks_and_fills_show_only_their_part_with_y_pointing_up()
    {
        // The rectangle starts at y = 0, which in an SVG is the top. A picture drawn upside down
        // would swap the red and black pixels below.
        var topHalf = Picture("<rect width='100' height='50' fill='white'/>");
        Canvas.Add(new Image(topHalf) { MasksChildren = true, Fit = ImageFit.Stretch }.Between(Anchor.BottomLeft, Anchor.Top))
            .Add(new Box(Red).Stretched());
        // This image fills the upper right quarter, columns 96 to 192 and rows 0 to 54. Half
        // filled, it ends at column 144, so pixel 120 is red and pixel 170 black.
        Canvas.Add(new Image(topHalf) { Color = Red, FillAmount = 0.5f, Fit = ImageFit.Stretch }.Between(Anchor.Center, Anchor.TopRight));
        // The box reaches 500 units beyond its parent on each side, so what ends at the edge is
        // the parent's clipping. The soft edge is 200 units, or 20 pixels, deep and begins at row
        // 54. Row 64 lies about halfway through it and shows roughly half the red.
        Canvas.Add(new Widget { ClipsChildren = true, SoftEdge = 200 }.Between(Anchor.Bottom, Anchor.Right)).Add(new Box(Red).Stretched(-500));

        using var pixels = _host.Draw();

        Assert.Equal([SKColors.Red, SKColors.Black], [pixels.GetPixel(48, 20), pixels.GetPixel(48, 90)]);
        Assert.Equal([SKColors.Red, SKColors.Black], [pixels.GetPixel(120, 10), pixels.GetPixel(170, 10)]);
        Assert.Equal([SKColors.Black, SKColors.Red], [pixels.GetPixel(144, 45), pixels.GetPixel(144, 81)]);
        Assert.InRange(pixels.GetPixel(144, 64).Red, 100, 160);
    }

    [Fact]
    public void A_mask_whose_edge_falls_within_a_pixel_leaks_no_hairline()
    {
        var middle = Picture("<rect x='25' y='25' width='50' height='50' fill='white'/>");
        // A margin of 104 units is 10.4 pixels, so the mask begins partway through row 10 and
        // column 10. The picture is transparent there, while the red box reaches five pixels
        // further out, so any red in those two pixels has leaked past the mask.
        Canvas.Add(new Image(middle) { MasksChildren = true, Fit = ImageFit.Stretch }.Stretched(104)).Add(new Box(Red).Stretched(-50));

        using var pixels = _host.Draw();

        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Black], [pixels.GetPixel(96, 10), pixels.GetPixel(96, 54), pixels.GetPixel(10, 54)]);
    }

    [Fact]
    public void A_nine_slice_keeps_its_border_while_its_middle_stretches()
    {
        var framed = Picture("<rect width='100' height='100' fill='red'/><rect x='30' y='30' width='40' height='40' fill='white'/>");
        // A slice of 40 units takes in the 30 of red and 10 of the white. Unstretched, the red is
        // three pixels wide: pixel 1 falls within it, pixel 60 in the white middle.
        Canvas.Add(new Image(framed) { Slice = 40 }.Stretched());

        using var pixels = _host.Draw();

        Assert.Equal([SKColors.Red, SKColors.White], [pixels.GetPixel(1, 54), pixels.GetPixel(60, 54)]);
    }

    [Fact]
    public void Sizes_of_a_sprite_that_no_frame_shows_go_once_the_cache_passes_its_bound_and_one_that_a_frame_shows_stays()
    {
        var (sprite, cache) = (Picture("<rect width='1000' height='1000' fill='red'/>", side: 1000), _host.Stage.Sprites);
        // Asking is not free of effects: a size that is not held is ordered from the cache, which
        // then is busy, and the width returned is that of another size.
        int Width(float pixelsPerUnit) => cache.Get(sprite, pixelsPerUnit)!.Width;

        // 4, 10 and 16 MB, each asked for in a frame of its own.
        foreach (var pixelsPerUnit in (float[])[1, 1.5f, 2])
        {
            cache.Get(sprite, pixelsPerUnit);
            cache.WaitForAll();
            Assert.True(Width(pixelsPerUnit) >= 1000 * pixelsPerUnit);
            _host.Draw().Dispose();
        }

        // The size still held is checked first, because asking for one that is gone makes the
        // cache busy. The request for scale 1 gets the picture of 2000 as a substitute, which
        // shows that its own of 1000 was dropped.
        Assert.Equal(2000, Width(2));
        Assert.False(cache.IsBusy);
        Assert.Equal(2000, Width(1));
        Assert.True(cache.IsBusy);
        cache.WaitForAll();

        // Bigger than the bound by itself, and shown: it stays.
        cache.Get(sprite, 4);
        cache.WaitForAll();
        _host.Draw().Dispose();
        Assert.Equal(4000, Width(4));
        Assert.False(cache.IsBusy);
    }

    /// <summary>
    /// Writes the shapes into an SVG with a square view box and opens it as a sprite. The file name
    /// is fixed, so a second call would write over the first picture; no test here calls it twice.
    /// </summary>
    private Sprite Picture(string shapes, int side = 100)
    {
        var path = Path.Combine(_folder.Path, "picture.svg");
        File.WriteAllText(path, $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 {side} {side}'>{shapes}</svg>");
        return Sprite.Open("picture", path);
    }

    private bool CausesDrawing(Action change)
    {
        // Drawing first settles what earlier changes left to be drawn, so the answer concerns this
        // change alone. The step then lets the change take effect without drawing it.
        _host.Draw().Dispose();
        change();
        _host.Step();
        return _host.Stage.NeedsDrawing;
    }

    /// <summary>
    /// Counts how often the layout asks for its height and notes whether it was painted. The fixed
    /// height of 100 makes the visible entries countable.
    /// </summary>
    private sealed class CountingEntry : Widget
    {
        public int Measurings { get; private set; }

        public bool WasPainted { get; private set; }

        protected override float MeasureHeight(float width)
        {
            Measurings++;
            return 100;
        }

        protected override void Paint(Painter painter, Vector2 size) => WasPainted = true;
    }
}

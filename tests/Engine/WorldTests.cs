/*
 * Draws a small world on OpenGL and checks the picture against the geometry: light and shadow,
 * rays through the lens, partial redrawing and requests for frames. The constructor builds one
 * scene for all tests, with a white floor, a red tile, a green lamp that starts dark, and a camera
 * looking down through a distorting lens. Tests change the tile, lamp, lens or view, then draw and
 * read pixels. At finds the pixel for a point in the world, and Pixels gives the whole picture for
 * comparison.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Engine.World;
using LanternPost.Game.Screens.LocationMap;
using SkiaSharp;

namespace LanternPost.Tests.Engine;

/// <summary>A floor seen from straight above on real OpenGL, with a red tile floating over one corner and a strong lens.</summary>
public sealed class WorldTests : IDisposable
{
    private static readonly Vector2 Window = new(480, 360);

    private readonly OpenGl _gl = new();
    private readonly WindowlessHost _host;
    private readonly WorldRoot _world = new();
    private readonly LensDistortion _lens = new() { Intensity = 0.6f };
    private readonly WorldObject _tile = new("Tile") { Position = new Vector3(3, 0.5f, -2) };
    private readonly PointLight _lamp = new() { Color = new Color(0, 1, 0), Range = 2, Halo = 0.5f, Intensity = 0 };
    private readonly WorldView _view;
    private readonly Camera _camera;

    public WorldTests()
    {
        _view = new WorldView(_world).Stretched();
        _camera = new Camera(_view) { Subject = [new(-4, 0, -3), new(4, 0, 3)] };
        // Turned by -90 degrees about X, the camera looks straight down from a height of 20. The
        // tile's collider is 0.8 wide, twice the slab's half side of 0.4, and must stay so for
        // rays to hit what is drawn.
        _world.Containing(
            new WorldObject { Position = Vector3.UnitY * 20, Rotation = Vector3.UnitX * -90 }
                .With(_camera)
                .With(new PostProcessVolume { LensDistortion = _lens }),
            new WorldObject().With(Slab(10, Color.White)),
            _tile.With(Slab(0.4f, new Color(1, 0, 0))).With(new BoxCollider(Bounds.Around(Vector3.Zero, new Vector3(0.8f, 0.001f, 0.8f)))),
            new WorldObject { Position = new Vector3(-2, 0.5f, 1) }.With(_lamp));
        // The moon stands two units toward +X for each unit up, so the tile at height 0.5 throws
        // its shadow one unit toward -X, from x = 3 to x = 2.
        _world.Attach(new Atmosphere
        {
            Extent = Bounds.Around(Vector3.Zero, new Vector3(10, 3, 8)),
            MoonDirection = new Vector3(2, 1, 0),
            Skylight = new Color(0.2f, 0.2f, 0.2f),
        });
        _host = new WindowlessHost(options: _gl.Options with { WindowSize = Window });
        _host.Scene.Root.Add(_world);
        _host.Scene.Canvas.Add(_view);
    }

    public void Dispose()
    {
        // The host draws with the OpenGL context, so it goes first.
        _host.Dispose();
        _gl.Dispose();
    }

    [Fact]
    public void A_mesh_is_lit_and_casts_a_shadow_and_text_lies_over_it()
    {
        var face = new Typeface(Path.Combine(Repository.Fonts, "Alegreya_700Bold.ttf"));
        _view.Add(new Label(new Font(face, face, face), 400, "H") { Color = new Color(0, 0, 1) });
        _lamp.Intensity = 1;
        using var picture = _gl.Draw(_host);

        // The lamp hangs at x = -2 with a range of 2, so a floor point 0.7 to its side is well
        // within its light.
        var (open, shadow, lamplit) = (At(picture, new(0, 0, -2)), At(picture, new(2, 0, -2)), At(picture, new(-2.7f, 0, 1)));
        Assert.True(IsRed(At(picture, _tile.Position)));
        Assert.True(shadow.Green < open.Green / 2, $"{shadow} in the shadow, {open} in the open");
        Assert.True(lamplit.Green > lamplit.Red + 20, $"{lamplit} by the green lamp");
        // Only pixels of exactly pure blue count, so the text must lie over the world without
        // taking on its light.
        Assert.True(picture.Pixels.Count(pixel => pixel == SKColors.Blue) > 500);
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(-0.4f)]
    [InlineData(0)]
    public void A_ray_through_any_pixel_hits_what_is_drawn_there(float intensity)
    {
        _lens.Intensity = intensity;
        using var picture = _gl.Draw(_host);

        // Y counts upward here, as the camera has it, while the bitmap counts from the top; hence
        // the flip in the next line.
        var pixels = Enumerable.Range(0, picture.Width * picture.Height).Select(i => (X: i % picture.Width, Y: i / picture.Width)).ToList();
        var drawn = pixels.Where(pixel => IsRed(picture.GetPixel(pixel.X, picture.Height - 1 - pixel.Y))).ToHashSet();
        // Half a pixel is added to aim through the middle, and 100 reaches well past the floor 20
        // below. The tile has the only collider.
        var hit = pixels.Where(pixel => _world.Raycast(_camera.GetDistortedRay(new(pixel.X + 0.5f, pixel.Y + 0.5f), _lens), 100) is not null);

        // They may differ by the smoothed rim, which is a pixel wide.
        var area = drawn.Count;
        // This leaves in the set only pixels that were drawn or hit but not both, which is why the
        // area is taken before.
        drawn.SymmetricExceptWith(hit);
        Assert.InRange(area, 1000, 4000);
        // A square of area A has a rim of 4√A: with 1600 pixels drawn, up to 160 may differ.
        Assert.InRange(drawn.Count, 0, 4 * Math.Sqrt(area));
    }

    [Fact]
    public void Redrawing_only_what_changed_leaves_no_trace_of_what_was()
    {
        // The order matters: the lamp is lit before it moves, so that the move shows, and the tile
        // is destroyed last.
        Action[] changes =
        [
            () => _tile.Position = new Vector3(-1, 1.2f, 2),
            () => _lamp.Intensity = 3,
            () => _lamp.Place.Position = new Vector3(3.5f, 0.5f, 2.5f),
            () => _tile.Active = false,
            () => _tile.Active = true,
            () => _lamp.Intensity = 0,
            () => _lens.Intensity = 0.3f,
            _tile.Destroy,
        ];
        var before = Pixels();
        foreach (var change in changes)
        {
            change();
            var patched = Pixels();
            // Drawing at half size and then at full size again gives a picture to hold the patched
            // one against; the small one is thrown away.
            _host.Display.Size = Window / 2;
            Pixels();
            _host.Display.Size = Window;

            // Each change must be visible, or the comparison below would prove nothing.
            Assert.False(before.SequenceEqual(patched));
            Assert.True(patched.SequenceEqual(before = Pixels()), $"change {Array.IndexOf(changes, change)} left a trace");
        }
    }

    [Fact]
    public void Only_a_real_change_to_a_world_that_shows_asks_for_a_frame()
    {
        // Drawing first settles what is pending. The values then set are those already there,
        // which must not count as a change.
        Pixels();
        (_tile.Position, _lamp.Intensity) = (_tile.Position, 0);
        Assert.False(_host.Stage.NeedsDrawing);

        _tile.Rotation = Vector3.UnitY;
        Assert.True(_host.Stage.NeedsDrawing);

        // Hiding the view is itself a change, so it is drawn before the lamp is lit out of sight.
        _view.Active = false;
        Pixels();
        _lamp.Intensity = 1;
        Assert.False(_host.Stage.NeedsDrawing);
    }

    private static bool IsRed(SKColor pixel) => pixel.Red > 100 && pixel.Green < pixel.Red / 2;

    private static MeshRenderer Slab(float halfSide, Color color)
    {
        // Two triangles that share a diagonal, both running counter-clockwise when seen from
        // above.
        Vector3[] corners = [new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1), new(-1, 0, 1), new(1, 0, -1), new(-1, 0, -1)];
        var mesh = new Mesh(corners.Select(corner => new Vertex(corner * halfSide, Vector3.UnitY, Vertex.Pack(color))));
        return new MeshRenderer(new(mesh), Material.Solid);
    }

    /// <summary>
    /// Goes through the same lens as the drawing, so it finds the point where the distortion has
    /// put it.
    /// </summary>
    private SKColor At(SKBitmap picture, Vector3 point)
    {
        var pixel = _camera.WorldToScreenWithDistortion(_lens, point);
        return picture.GetPixel((int)pixel.X, picture.Height - 1 - (int)pixel.Y);
    }

    private SKColor[] Pixels()
    {
        using var picture = _gl.Draw(_host);
        return picture.Pixels;
    }
}

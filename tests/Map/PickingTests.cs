/*
 * Checks the way from a point on the screen to the thing on the map that it picks. The first tests
 * pin down the lens formula in both directions and the search for the lens in the scene. The
 * others run the real game: they move the pointer, press keys and click, then look at what the
 * input relays heard, which sector is pointed at or which was used. Targets are placed through the
 * same lens as the picking, so an error in either direction makes the pointer miss.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using LanternPost.Engine.World;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.LocationMap;

namespace LanternPost.Tests.Map;

public sealed class PickingTests
{
    /// <summary>
    /// With scale 2 the point 1 lies 0.5 from the centre, which is halved to 0.25, so it lands
    /// where 0.75 does with scale 1. Intensity 0 switches off the scale as well: 0.75 stays put
    /// even with scale 2.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 1, 0.75f, 0.7451f, 0.7574f)]
    [InlineData(-0.2f, 1, 0.75f, 0.7550f, 0.7425f)]
    [InlineData(0.2f, 2, 1, 0.7451f, 0.7574f)]
    [InlineData(0.2f, 1, 0.5f, 0.5f, 0.5f)]
    [InlineData(0, 2, 0.75f, 0.75f, 0.75f)]
    public void The_lens_bends_all_but_its_centre_unless_it_is_off(float intensity, float scale, float v, float forward, float backward)
    {
        var (lens, point) = (new LensDistortion { Intensity = intensity, Scale = scale }, new Vector2(0.5f, v));
        Assert.Equal(forward, CameraExtensions.DistortUVScreenToWorld(lens, point).Y, 0.0002f);
        Assert.Equal(backward, CameraExtensions.DistortUVWorldToScreen(lens, point).Y, 0.0002f);
    }

    /// <summary>
    /// A multiplier widens the distance that sets the shift, not the shift itself: 0.625 is 0.125
    /// off centre, doubled to 0.25, and so moves by the 0.0049 that 0.75 moves by with multiplier
    /// 1, to 0.62006. A centre's distance from the middle counts double, so centre 0.625 holds 0.5
    /// + 2 × 0.125 = 0.75 still.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0.5f, 0.625f, 0.5f, 0.62006f, 0.63241f)]
    [InlineData(1, 0, 0.5f, 0.5f, 0.75f, 0.75f, 0.75f)]
    [InlineData(1, 1, 0.625f, 0.5f, 0.75f, 0.75f, 0.75f)]
    [InlineData(1, 1, 0.625f, 0.5f, 0.5f, 0.50494f, 0.49259f)]
    public void The_lens_bends_each_way_by_its_own_share_about_its_centre(
        float across, float down, float centreY, float u, float v, float forward, float backward)
    {
        var lens = new LensDistortion { Intensity = 0.2f, XMultiplier = across, YMultiplier = down, Center = new Vector2(0.5f, centreY) };
        var (bent, placed) = (CameraExtensions.DistortUVScreenToWorld(lens, new(u, v)), CameraExtensions.DistortUVWorldToScreen(lens, new(u, v)));
        // A row moves its point along one axis only. Where u is 0.5 the numbers expected are for
        // the vertical one.
        var moves = u == 0.5f ? (bent.Y, placed.Y) : (bent.X, placed.X);
        Assert.Equal(forward, moves.Item1, 0.0002f);
        Assert.Equal(backward, moves.Item2, 0.0002f);
    }

    [Fact]
    public void The_picking_finds_its_lens_where_the_renderer_does_below_the_camera_and_not_on_a_switched_off_object()
    {
        var camera = new Camera(new WorldView(new WorldRoot())) { Subject = [Vector3.Zero, Vector3.One] };
        var lens = new LensDistortion { Intensity = 0.2f };
        // This volume comes before the right one among the children, so a search that ignored
        // Active would return its lens first.
        var off = new WorldObject { Active = false }.With(new PostProcessVolume { LensDistortion = new() { Intensity = 0.1f } });
        new WorldObject().With(camera).Containing(off, new WorldObject().With(new PostProcessVolume { LensDistortion = lens }));

        Assert.Same(lens, camera.Lens());
    }

    [Fact]
    public void A_relay_hears_each_step_of_the_pointer_in_order_and_nothing_once_it_is_destroyed()
    {
        using var game = TestGame.OnTheMap();
        var heard = new List<string>();
        var (a, b) = (Listen("R_1_1", "a"), Listen("R_1_2", "b"));
        // The box lies over R_3_1 and has no relay of its own. There b goes on hearing "over"
        // without an "exit", which comes only once the pointer is in the corner of the screen.
        var scenery = game.MapObject("R_1_1").Parent!.Add(new WorldObject { Position = game.MapObject("R_3_1").WorldPosition });
        scenery.Attach(new BoxCollider(Bounds.Around(Vector3.Zero, new Vector3(4))));

        Assert.Equal("a.enter a.over", After(() => game.MoveTo(a)));
        Assert.Equal("a.over a.down a.hold", After(() => game.Press()));
        Assert.Equal("a.exit b.enter b.over b.hold", After(() => game.MoveTo(b)));
        Assert.Equal("b.over b.up", After(() => game.Release()));
        Assert.Equal("b.over", After(() => game.MoveTo(game.OnMap("R_3_1"))));
        Assert.Equal("b.exit", After(() => game.MoveTo(Vector2.One)));
        // The move onto a and its destruction happen outside After, which clears the list before
        // it acts. Only the move to b is compared, and it must bring no "a.exit".
        game.MoveTo(a);
        game.MapObject("R_1_1").Destroy();
        Assert.Equal("b.enter b.over", After(() => game.MoveTo(b)));

        Vector2 Listen(string sector, string name)
        {
            game.MapObject(sector).Get<MouseInputProxy>()!.PopulateInputEvents(
                Note("over"), Note("enter"), Note("exit"), Note("down"), Note("hold"), Note("up"));
            return game.OnMap(sector);

            Action Note(string step) => () => heard.Add($"{name}.{step}");
        }

        string After(Action input)
        {
            heard.Clear();
            input();
            return string.Join(' ', heard);
        }
    }

    [Fact]
    public void Only_the_supported_keys_reach_the_game()
    {
        using var game = TestGame.OnTheMap();
        var keys = new List<Key>();
        game.Context.OnKeyboardButtonPressed += keys.Add;
        game.Key(Key.SecondaryButton).Key(Key.X).Key(Key.Escape);
        Assert.Equal([Key.SecondaryButton, Key.Escape], keys);
    }

    [Fact]
    public void On_every_map_and_window_each_sector_and_its_badge_are_in_the_clear_and_pick_that_sector()
    {
        using var game = TestGame.OnTheMap();
        // The lens is looked up once and serves for all chapters and window sizes below.
        var lens = Camera.Main!.Lens();
        foreach (var chapter in game.Content.DataBase.Chapters)
        {
            game.Context.InvokeLoadChapter(chapter);
            foreach (var size in (Vector2[])[new(1280, 720), new(1440, 1080), new(2560, 1080), new(3840, 2160)])
            {
                game.Display.Size = size;
                // Positions are read only after the game has had a step at the new size.
                game.Step();
                foreach (var sector in Enum.GetNames<Coordinates>().Select(game.MapObject))
                {
                    var badge = sector.Children.OfType<WorldObject>().Single(child => child.Name == "Badge");
                    // The badge has a place of its own on the screen, yet pointing at it must pick
                    // the sector it belongs to.
                    foreach (var target in (WorldObject[])[sector, badge])
                    {
                        game.MoveTo(Camera.Main!.WorldToScreenWithDistortion(lens, target.WorldPosition));
                        Assert.True(sector.Get<Grid3DField>()!.IsPointedAt, $"{target} at {size}");
                    }
                }
            }
        }
    }

    [Fact]
    public void A_sector_under_the_interface_or_beside_an_open_panel_takes_no_click()
    {
        using var game = TestGame.OnTheMap();
        var cover = game.Scene.Canvas.Add(new Widget().Stretched().PointerTarget());
        game.ClickSector("R_1_1");
        cover.Destroy();
        game.OpenBag().ClickSector("R_1_1");
        // One check covers both clicks, the one under the cover and the one beside the open bag.
        // The same click then succeeds with neither in the way, which shows that the earlier ones
        // did not simply miss.
        Assert.DoesNotContain(game.Context.GetMapData, sector => sector.used);

        game.CloseBag().ClickSector("R_1_1");
        Assert.Equal(Coordinates.R_1_1, Assert.Single(game.Context.GetMapData, sector => sector.used).SectorCoordinates);
    }
}

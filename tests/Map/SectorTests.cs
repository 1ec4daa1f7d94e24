/*
 * Checks what a sector shows on the map: its badge, its name and its marker. The constructor loads
 * one map for every test, with four sectors in a row that differ in what a second visit offers, a
 * portal that opens at 20 oil and an exit that never opens. The tests change oil, pointer, window
 * or chapter, let the game step and read the result from the scene. Badges gives the four badges
 * in the order in which the sectors were added.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;
using LanternPost.Game.Settings;
using static LanternPost.Tests.Map.TestMaps;

namespace LanternPost.Tests.Map;

public sealed class SectorTests : IDisposable
{
    private const int OilForPortal = 20;

    private readonly TestGame _game = TestGame.OnTheMap();
    private readonly CountedAction _invoked = new();
    private readonly MapTemplate _map = new("Test");

    public SectorTests()
    {
        var card = _game.StoryCard("PuntTied");
        var again = new ReplayedInteraction(InspectorCondition.Always, new LocationStoryCardReplay(card));
        _map.Portals.Add(new PortalTemplate("Gate", Coordinates.R_3_4, Oil(OilForPortal), new CountedAction()));
        _map.Exits.Add(new ExitCondition(InspectorCondition.Never, _invoked));
        // After a visit R_1_1 has nothing more to offer, while R_1_2 can play its card again. The
        // first replay of R_1_3 always applies but leads to the exit that never opens, so the
        // sector counts as done in spite of the second replay. R_1_4 is the one left over when the
        // oil runs out.
        _map.Sectors.AddRange(
            new(Coordinates.R_1_1, card) { NameTerm = "Places/Cottage" },
            new(Coordinates.R_1_2, card) { Replays = [again], Marker = new(_game.Content.DataBase.Riddles[0], _map.Portals) },
            new(Coordinates.R_1_3, card) { Replays = [new(InspectorCondition.Always, new LocationInvokeAction(_invoked)), again] },
            new(Coordinates.R_1_4, card));
        _game.Load(_map);
    }

    private IEnumerable<string?> Badges => _map.Sectors.Select(sector => _game.Badge(sector.Coordinates.ToString()));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_sector_shows_what_a_click_would_do_and_only_a_first_visit_costs_oil()
    {
        _game.SetOil(3).ClickSector("R_1_1").ClickSector("R_1_2");
        Assert.Equal(["done", "open", "unvisited", "unvisited"], Badges);

        // Of the 3 oil, the first two visits left 1. R_1_3 takes it, and the click on R_1_4 finds
        // none and does nothing.
        _game.ClickSector("R_1_3").ClickSector("R_1_4");
        Assert.Equal(["done", "open", "done", "no-oil"], Badges);

        _game.ClickSector("R_1_1").ClickSector("R_1_2").ClickSector("R_1_3");
        // Three first visits and the replay of R_1_2 make four paragraphs. The replays cost
        // nothing, and the click on R_1_3 must not run the action behind its closed exit.
        Assert.Equal((4, 0, 0), (_game.Paragraphs.Count, _game.Model.CurrentStaminaPoints, _invoked.Runs));
    }

    [Fact]
    public void With_the_highlights_off_only_the_sector_under_the_pointer_shows_and_an_open_panel_freezes_all()
    {
        _game.Context.ClearForceGridHighlight();
        _game.Step();
        _game.MoveTo(_game.OnMap("R_1_1"));
        // Passing over R_1_1 first shows that its badge goes off again when the pointer leaves.
        _game.MoveTo(_game.OnMap("R_1_2"));
        Assert.Equal([null, "unvisited", null, null], Badges);

        _game.Context.SetForceGridHighlight();
        // The oil runs out while the bag is open, so the badges must stay as they were and catch
        // up only when it closes.
        _game.OpenBag().SetOil(0);
        Assert.All(Badges, badge => Assert.Equal("unvisited", badge));
        _game.CloseBag();
        Assert.All(Badges, badge => Assert.Equal("no-oil", badge));
    }

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1080)]
    public void A_name_hangs_within_the_view_and_allocates_next_to_nothing_while_its_sector_is_pointed_at(int width, int height)
    {
        _game.Display.Size = new Vector2(width, height);
        _game.Step(2);
        _game.MoveTo(_game.OnMap("R_1_1"));
        _game.Step();
        var (slip, view) = (_game.Find("SectorName").ScreenRect, _game.Find("MapView").ScreenRect);
        Assert.Equal("Places/Cottage", _game.Find("SectorName").FindAll<LocalizedText>().Single().Key);
        Assert.True(view.Contains(slip.Min) && view.Contains(slip.Max));
        Assert.InRange(_game.OnMap("R_1_1").X, slip.Min.X, slip.Max.X);

        // Settling and drawing once first keeps allocations made only at the start out of the
        // count. The limit of 1000 bytes for 100 steps is 10 a step, less than the smallest object
        // takes.
        _game.Settle(2).Draw().Dispose();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _game.Step(100);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1000);

        // R_1_2 was given no name, so nothing may take the place of the old one.
        _game.MoveTo(_game.OnMap("R_1_2"));
        _game.Step();
        Assert.False(_game.IsShown("SectorName"));
    }

    [Fact]
    public void A_name_that_something_over_the_map_would_cover_stands_above_its_badge()
    {
        _game.MoveTo(_game.OnMap("R_1_1"));
        _game.Step();
        var below = _game.Find("SectorName").ScreenRect;
        // ScreenRect is in pixels and Sized takes canvas units, hence the division. The cover then
        // lies exactly where the name hung.
        var size = below.Size / _game.Scene.Canvas.ScaleFactor;
        _game.Scene.Canvas.Add(new Widget("Cover").Sized(size.X, size.Y).PointerTarget()).ScreenPosition = below.Center;

        _game.Step();
        var above = _game.Find("SectorName").ScreenRect;
        Assert.True(above.Min.Y >= below.Max.Y, $"{above} is not above {below}");
        Assert.InRange(above.Center.X - below.Center.X, -1, 1);

        // Once drawn, a further step must ask for no new picture, so the name has to keep its new
        // place and not hop between the two.
        _game.Settle(1).Draw().Dispose();
        _game.Step();
        Assert.False(_game.Stage.NeedsDrawing);
    }

    [Theory]
    [InlineData("portals")]
    [InlineData("solved")]
    public void A_marker_shows_on_a_sector_that_reopens_follows_the_window_and_retires_when_its_portals_appear_or_its_riddle_is_solved(
        string retiring)
    {
        Assert.False(_game.IsShown("R_1_2Marker"));
        // The marker needs the visit first, since it shows only on a sector that is open again.
        _game.ClickSector("R_1_2").Display.Size = new Vector2(1440, 1080);
        _game.Step();
        Assert.InRange(Vector2.Distance(_game.Find("R_1_2Marker").ScreenPosition, _game.OnMap("R_1_2")), 0, 1);

        // The marker was given the map's own list of portals, and 20 oil makes the one in it
        // appear. Either way the badge must stay "open", as only the marker retires.
        if (retiring == "portals")
            _game.SetOil(OilForPortal);
        else
            _game.Model.GetRiddle(_game.Content.DataBase.Riddles[0])!.MarkAsSolved();
        _game.Step();
        Assert.Equal("open", _game.Badge("R_1_2"));
        Assert.False(_game.IsShown("R_1_2Marker"));
    }

    [Fact]
    public void Each_load_builds_a_fresh_map_a_chapter_without_one_keeps_the_old_and_unloading_leaves_nothing()
    {
        var locations = _game.Context.AppFlow.locationMap3D;
        var first = _game.ClickSector("R_1_2").MapObject("R_1_2");
        Assert.Same(first, _game.Load(null).MapObject("R_1_2"));

        // The same template is loaded again, so whatever is fresh comes from the building and not
        // from new data. The single exit shows that the old map's exits were not kept beside the
        // new ones.
        _game.Load(_map);
        Assert.Equal((false, "unvisited", false), (first.IsAlive, _game.Badge("R_1_2"), _game.IsShown("R_1_2Marker")));
        Assert.Single(locations.ExitConditions!);

        _game.Context.UnloadChapter();
        locations.InitializeSave();
        _game.Step();
        Assert.Null(locations.ExitConditions);
        Assert.Empty(_game.Find("MapView").Children);
    }
}

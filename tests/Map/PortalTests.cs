/*
 * Tests a portal, a spot on the map that fills while the pointer is held on it and runs an action
 * once full. Each test loads a small map with one portal named Gate, whose condition is switched
 * by the amount of oil, and then reads the action's count, the scale of the flame and whether the
 * caption shows.
 */
using LanternPost.Engine.World;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.LocationMap;
using static LanternPost.Tests.Map.TestMaps;

namespace LanternPost.Tests.Map;

public sealed class PortalTests : IDisposable
{
    private const int OilToOpen = 20;

    private readonly TestGame _game = TestGame.OnTheMap();
    private readonly CountedAction _action = new();

    /// <summary>
    /// Looked up afresh on each read, since Load puts a new map in place of the old. It is found
    /// while switched off too.
    /// </summary>
    private WorldObject Flame => (WorldObject)_game.MapObject("Gate").Tree().Single(part => part.Name == "flame");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void It_is_not_there_until_its_condition_holds_then_grows_while_held_and_drains_as_fast()
    {
        Load().HoldPortal("Gate");
        Assert.Equal((0, false, false), (_action.Runs, Flame.IsActiveInHierarchy, _game.IsShown("PortalCaption")));

        // Filling takes about 2.5 seconds and the flame grows from 0.33 to 1. After 1.25 seconds
        // it is half full: 0.33 + 0.5 × 0.67 = 0.665. Another 0.625 seconds without holding leave
        // a quarter, about 0.5, and 0.7 more empty it.
        _game.SetOil(OilToOpen).HoldAt(_game.OnMap("Gate"), 1.25f);
        Assert.True(_game.IsShown("PortalCaption"));
        Assert.Equal(0.665f, Flame.Scale.X, 0.02f);
        _game.Wait(0.625f);
        Assert.Equal(0.5f, Flame.Scale.X, 0.02f);
        _game.Wait(0.7f);
        Assert.Equal((0, 0.33f), (_action.Runs, Flame.Scale.X));
    }

    [Fact]
    public void It_stands_back_while_a_picture_covers_the_map()
    {
        Load().SetOil(OilToOpen);
        var card = new StoryCard("Gate") { storyPartText = new StoryParagraphText("Gate") };
        card.CardContinueOptions.Add(new SingleOption("Open"));
        card.ScreenAnimation = _game.Content.DataBase.StoryCards.First(shipped => shipped.ScreenAnimation is not null).ScreenAnimation;

        _game.Context.PlayStoryCard(card);
        Assert.Equal((false, false), (_game.Settle().IsShown("PortalCaption"), Flame.IsActiveInHierarchy));
        Assert.Equal((true, true), (_game.Click("Open").IsShown("PortalCaption"), Flame.IsActiveInHierarchy));
    }

    /// <summary>
    /// The times lie just either side of one filling, 2.5 seconds, and past two, 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(true, 2.4f, 0)]
    [InlineData(true, 2.6f, 1)]
    [InlineData(true, 5.2f, 1)]
    [InlineData(false, 5.2f, 2)]
    public void It_acts_each_time_it_is_full_unless_it_is_for_one_use(bool once, float held, int runs)
    {
        Load(once).SetOil(OilToOpen).HoldPortal("Gate", held);
        Assert.Equal(runs, _action.Runs);
    }

    [Fact]
    public void One_that_unloads_takes_the_map_and_its_caption_with_it()
    {
        // Kept from before the hold, because the object can't be looked up on the map once that is
        // gone.
        var portal = Load(once: false, unloads: true).SetOil(OilToOpen).MapObject("Gate");
        // Six seconds would fill it twice, so the single run shows that unloading ends it even
        // without OnlyOnce.
        _game.HoldPortal("Gate", 6);
        Assert.Equal((1, false, false), (_action.Runs, portal.IsAlive, _game.IsShown("PortalCaption")));
    }

    [Fact]
    public void A_writer_can_turn_it_into_an_exit_of_the_hold_button()
    {
        // From here the portal's action is reached through the hold button, so the caption goes
        // although there is oil enough.
        Load().SetOil(OilToOpen).Scene.Root.FindActive<MapPrefab>()!.FillConditions();
        Assert.False(_game.Settle().IsShown("PortalCaption"));
        _game.MoveOn();
        Assert.Equal(1, _action.Runs);
    }

    private TestGame Load(bool once = true, bool unloads = false) => _game.Load(new MapTemplate("Test")
    {
        Portals = [new("Gate", Coordinates.R_2_2, Oil(OilToOpen), _action) { OnlyOnce = once, UnloadsMap = unloads }],
    });
}

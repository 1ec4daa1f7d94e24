/*
 * Checks the oil gauge on the map: the pace of its drops, the surplus label beside it and the
 * lantern that replaces it when the oil is gone. Drops and Gauge turn the expected and the shown
 * state into the same kind of string, four full drops being "oooo..", so the order of the drops is
 * compared along with their number. Tests of a change in progress step frame by frame, the others
 * let the gauge settle first.
 */
using LanternPost.Engine.Text;
using LanternPost.Game.Screens.Stamina;

namespace LanternPost.Tests.Screens;

public sealed class OilTests
{
    [Theory]
    [InlineData(0, 3, 0.25f)]
    [InlineData(3, 1, 0.5f)]
    public void Drops_fill_from_the_first_and_drain_from_the_last_one_at_a_time(int from, int to, float secondsEach)
    {
        using var game = TestGame.OnTheMap().SetOil(from).Settle(4);
        // Such short frames keep the measuring error well below the tolerance of 0.04.
        game.FrameTime = 0.002f;
        game.Context.ChangeStamina(to);
        // From 3 to 1 this times the states 3 and 2; the final state has no end to time and is
        // checked after the loop.
        for (var shown = from; shown != to; shown += Math.Sign(to - from))
        {
            var start = game.Stage.Clock.Time;
            Assert.Equal(Drops(shown), Gauge(game));
            // The limit of one second keeps a stuck gauge from hanging the test; the timing check
            // below then fails instead.
            while (Gauge(game) == Drops(shown) && game.Stage.Clock.Time < start + 1)
                game.Step();

            // A drop starts from up to one ordinary frame's worth beyond its mark.
            Assert.Equal(secondsEach, game.Stage.Clock.Time - start, 0.04);
        }

        Assert.Equal(Drops(to), Gauge(game.Settle()));
    }

    [Theory]
    [InlineData(6, null)]
    [InlineData(7, "+1")]
    [InlineData(9, "+3")]
    public void Oil_beyond_the_six_drops_is_written_beside_them(int stamina, string? label)
    {
        using var game = TestGame.OnTheMap().SetOil(stamina);
        // No label at all yields null, which is what six drops expect; a second label would throw.
        Assert.Equal(label, game.FindAll("Oil/Surplus").Cast<Label>().SingleOrDefault()?.Text);
        Assert.Equal(Drops(6), Gauge(game));
    }

    [Fact]
    public void The_surplus_is_written_only_once_six_drops_are_full()
    {
        using var game = TestGame.OnTheMap().SetOil(0).Settle(4);
        game.Context.ChangeStamina(8);
        // The label must be absent in each frame before the sixth drop fills; after that 8 − 6 = 2
        // is written as "+2".
        for (game.Step(); Gauge(game) != Drops(6); game.Step())
            Assert.False(game.IsShown("Oil/Surplus"));

        Assert.Equal("+2", ((Label)game.Settle().Find("Oil/Surplus")).Text);
    }

    [Fact]
    public void A_continued_game_shows_its_oil_as_soon_as_the_loading_screen_goes()
    {
        using var game = TestGame.OnTheMap().SetOil(4).Settle(2);
        game.Context.InvokeAutoSaveByForce("test");
        game.ExitToMenu().Click("MainMenu/UI/Continue");
        // Stops at the first frame without the loading screen. Settling here would hide a gauge
        // that only then began to fill.
        while (game.IsShown("Loading"))
            game.Step();

        Assert.Equal(Drops(4), Gauge(game));
    }

    [Fact]
    public void The_gauge_waits_while_it_is_covered()
    {
        using var game = TestGame.OnTheMap();
        game.Context.AppFlow.loadingScreenFeatrue.TurnOnLoadingPanel(2);
        // After 1 of the panel's 2 the gauge still shows six. The 3 that follow leave room for the
        // rest of the cover and two drops draining at 0.5 each.
        Assert.Equal(Drops(6), Gauge(game.SetOil(4).Settle(1)));
        Assert.Equal(Drops(4), Gauge(game.Settle(3)));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(-1, true)]
    public void The_lantern_takes_the_place_of_the_gauge_when_no_sector_can_be_paid_for(int stamina, bool isDry)
    {
        using var game = TestGame.OnTheMap().SetOil(stamina).Settle(1.5f);
        Assert.Equal(!isDry, game.IsReachable(game.Find("Oil")));
        // The same spot is pressed in each case; only when the oil is at or below zero does the
        // lantern answer there.
        game.ClickAt(game.Find("DoomButton").ScreenRect.Center);
        Assert.Equal(isDry, game.IsShown("DoomPanel"));
    }

    [Fact]
    public void A_refused_sector_rings_the_lantern()
    {
        using var game = TestGame.OnTheMap().SetOil(0);
        game.ClickAt(game.OnMap("R_1_2"));
        // Four frames in, the lantern is caught in mid-swing; later it must be back at exactly 0.
        game.Step(4);
        Assert.NotEqual(0, game.Find("DoomButton/ui/lantern-dark").Rotation);
        Assert.Equal(0, game.Settle(1.5f).Find("DoomButton/ui/lantern-dark").Rotation);
    }

    private static string Drops(int full) => new string('o', full).PadRight(6, '.');

    private static string Gauge(TestGame game) =>
        string.Concat(game.Find("Oil").FindAll<StaminaPoint>().Select(drop => drop.IsFull ? 'o' : '.'));
}

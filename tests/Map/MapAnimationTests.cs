/*
 * Tests when the map's animations start, wait and hand over to each other. Chain builds a
 * Sequencer whose player writes every pose it applies to _poses, and Poses returns just those that
 * one action caused. The tests compare these lists, or the last pose after a wait. Updates are
 * often called with a time of 0, so that only starts and hand-overs leave a pose.
 */
using LanternPost.Engine.Motion;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.LocationMap;
using static LanternPost.Engine.Motion.WrapMode;
using static LanternPost.Tests.Map.TestMaps;

namespace LanternPost.Tests.Map;

/// <summary>Clip number n moves one value from 10n to 10n + 1 in a second, so the value tells which clip is where.</summary>
public sealed class MapAnimationTests : IDisposable
{
    private static readonly InspectorCondition Due = InspectorCondition.Always;
    private static readonly InspectorCondition NotDue = InspectorCondition.Never;

    private readonly TestGame _game = TestGame.OnTheMap();
    private readonly List<float> _poses = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_world_animation_fires_once_when_both_its_delay_is_over_and_its_condition_holds()
    {
        var fired = new List<string>();
        var handler = new MapAnimationsHandler(
            new WorldAnimation(Due, () => fired.Add("early")),
            new WorldAnimation(Oil(20), () => fired.Add("late")));
        _game.FrameTime = 0.25f;
        _game.Step();
        // Each update ends in a dot. The first animation fires in the fourth update, after 4 x
        // 0.25 = 1 second. The second is held back until the sixth, when the stamina reaches 20.
        // Neither fires again in the updates that remain.
        for (var frame = 1; frame <= 7; frame++)
        {
            _game.Model.SetStamina(frame < 6 ? 1 : 20);
            handler.UpdateManually();
            fired.Add(".");
        }

        Assert.Equal("...early..late..", string.Concat(fired));
    }

    [Fact]
    public void A_sequencer_advances_one_clip_a_frame_for_each_later_clip_that_is_due()
    {
        var all = Chain((Due, Hold), (Due, Hold), (Due, Hold));
        // One update starts clip 0 and hands over twice, once for each later clip that is due.
        // Every hand-over first puts the old clip at its end: 1 then 10, 11 then 20.
        Assert.Equal([0, 1, 10, 11, 20], Poses(() => all.UpdateMe(0)));

        // Only the third clip is due, so each update after the first hands over once. The second
        // clip is passed through and not jumped over, and the fourth update has nowhere left to
        // go.
        var last = Chain((NotDue, Hold), (NotDue, Hold), (Due, Hold));
        Assert.Equal([[0], [1, 10], [11, 20], []], Enumerable.Range(0, 4).Select(_ => Poses(() => last.UpdateMe(0))));
    }

    [Theory]
    [InlineData(Hold, 1)]
    [InlineData(Loop, 0.5f)]
    [InlineData(None, 10.5f)]
    public void At_its_end_a_clip_holds_starts_again_or_hands_over_whether_or_not_the_next_is_due(WrapMode mode, float pose)
    {
        Chain((Due, mode), (NotDue, Hold)).UpdateMe(0);
        _game.Wait(1.5f);
        // After 1.5 seconds a held clip rests at 1, a looping one is halfway through its second
        // round at 0.5, and the last mode is halfway through clip 1 at 10.5, although that clip
        // isn't due. The tolerance allows for the length of a frame.
        Assert.Equal(pose, _poses[^1], 0.04f);
    }

    [Theory]
    [InlineData("table", true)]
    [InlineData("picture", true)]
    [InlineData("backdrop", false)]
    public void It_waits_while_the_riddle_table_or_a_cards_picture_hides_the_map(string cover, bool waits)
    {
        var chain = Chain((Due, Hold));
        var uncover = Cover(cover);
        Assert.Equal(waits ? [] : [0], Poses(() => chain.UpdateMe(0)));

        uncover();
        // A chain that had to wait starts at 0 only now. Behind the backdrop it had started
        // already, so an update of no time adds nothing.
        Assert.Equal(waits ? [0] : [], Poses(() => chain.UpdateMe(0)));
    }

    [Fact]
    public void A_new_map_takes_the_end_poses_and_a_restored_one_also_sets_its_loop_going()
    {
        var chain = Chain((Due, Hold), (NotDue, Hold), (Due, Loop), (NotDue, Hold));
        // Only the clips that are due give their end pose, so 11 and 31 are missing. The step
        // shows that nothing plays on afterwards.
        Assert.Equal([1, 21], Poses(() => { chain.Initialize(); _game.Step(); }));
        // The extra 20 is the start of the looping clip, which the wait below carries to 20.5 in
        // its second round.
        Assert.Equal([1, 21, 20], Poses(chain.InitializeSave));
        _game.Wait(1.5f);
        Assert.Equal(20.5f, _poses[^1], 0.04f);
    }

    [Fact]
    public void Skipping_and_resetting_pass_through_every_clip_on_the_way()
    {
        var chain = Chain((NotDue, Hold), (NotDue, Hold), (NotDue, Hold));
        // No clip is due, yet skipping applies every end pose in order. At the last clip there is
        // nothing to force, and resetting goes back through the start poses.
        Assert.Equal([1, 11, 21], Poses(chain.Skip));
        Assert.Empty(Poses(chain.ForceNext));
        Assert.Equal([20, 10, 0], Poses(chain.ResetSequence));
        // A forced step from clip 0 applies only the start of clip 1, without the end pose 1 that
        // an update would apply first.
        Assert.Equal([10], Poses(chain.ForceNext));
    }

    private Sequencer Chain(params (InspectorCondition When, WrapMode Mode)[] links)
    {
        var player = _game.Scene.Root.Attach(new TimelinePlayer(_ => pose => _poses.Add(pose.X)));
        var chain = _game.Scene.Root.Attach(new Sequencer(player, links.Select((link, n) => new AssetClip(link.When, Clip(n), link.Mode))));
        // Lets the newly attached parts have a frame before the test starts. Poses clears anything
        // recorded until then.
        _game.Step();
        return chain;

        static Timeline Clip(int n) => new([new("", "", [new(0, new(10 * n)), new(1, new(10 * n + 1))], Ease.Linear)]);
    }

    /// <summary>
    /// Hides the map, or for "backdrop" only shows a card over it, and returns the action that
    /// undoes this. The two kinds of card differ only in the screen animation, borrowed from the
    /// first shipped card that has one.
    /// </summary>
    private Action Cover(string cover)
    {
        if (cover == "table")
        {
            _game.OpenRiddle("Postmarks");
            return () => _game.LeaveTable().Settle();
        }

        var card = new StoryCard("Gate") { storyPartText = new StoryParagraphText("Gate") };
        card.CardContinueOptions.Add(new SingleOption("Open"));
        if (cover == "picture")
            card.ScreenAnimation = _game.Content.DataBase.StoryCards.First(shipped => shipped.ScreenAnimation is not null).ScreenAnimation;
        _game.Context.PlayStoryCard(card);
        _game.Settle();
        // Not settled after the choice: the picture stops hiding the map as soon as its fade-out begins.
        return () => _game.ClickAt(_game.Reach(_game.Find("Open")));
    }

    private List<float> Poses(Action act)
    {
        _poses.Clear();
        act();
        // A copy, because the next call clears the shared list while a test may still hold this
        // result.
        return [.. _poses];
    }
}

/*
 * Drives a started game through its context and through action objects, then compares what the
 * screens were told, what the model holds and what the save contains. One spy stands behind the
 * screens, so Calls gives a single order of events. Many lists are compared whole, where a call
 * too many fails as surely as a missing one. The game begins with the 2 stamina that the opening
 * card gives and with no calls noted, and the expected numbers build on that.
 */
using LanternPost.Game.Core;

namespace LanternPost.Tests.Core;

public sealed class GameContextTests : IDisposable
{
    private readonly BareGame _game = BareGame.Started();

    private TinyStory Story => _game.Story;

    private GameContext Context => _game.Context;

    private List<string> Calls => _game.Spy.Calls;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_sector_click_saves_the_state_before_it_then_spends_stamina_and_plays_the_card()
    {
        Context.MapSectorClicked(Coordinates.R_1_1, skipStaminaUsage: false);

        Assert.Equal(
            ["StaminaChanged 1", "OnStoryParagraphPlayed Well", "ShowNothing", "AddItemToInventory Rope loading:False held:False"],
            Calls);
        Assert.True(_game.Model.Sectors[0].used && Story.Well.Played && _game.Model.HasCard(Story.Rope));
        // The save still has 2 stamina and an unused sector while the model is already at 1, so it
        // was written before the click took effect.
        Assert.Equal(2, _game.Saved.playerRecord.stamina);
        Assert.False(_game.Saved.locationRecord.parts[0].used);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void Without_stamina_a_sector_plays_only_when_it_is_free(int stamina)
    {
        // Sets the level and does not add to it: the game starts at 2, yet the last assertion
        // finds exactly the given number.
        Context.ChangeStamina(stamina);
        Context.MapSectorClicked(Coordinates.R_2_3, skipStaminaUsage: false);
        Assert.Equal("NotEnoughStamina", Calls[^1]);
        Assert.False(Story.Inn.Played);

        // A free play neither asks for stamina nor spends it, so it works even at -1.
        new PlayMapCoordinateAction(Coordinates.R_2_3, free: true).Execute();
        Assert.True(Story.Inn.Played);
        Assert.Equal(stamina, _game.Model.CurrentStaminaPoints);
    }

    [Fact]
    public void A_used_sector_runs_only_the_first_replay_whose_condition_holds()
    {
        // Built by hand and passed to the click directly, so it need not be on the map. The order
        // of the replays matters: the one that needs Hook comes before the one that always holds.
        var sector = new LocationPartModel(
            Coordinates.R_3_1,
            Story.Inn,
            new ReplayedInteraction(new HasCardInspectorCondition(Story.Hook), new LocationReplayRiddle(Story.Face)),
            new ReplayedInteraction(InspectorCondition.Always, new LocationStoryCardReplay(Story.Well)));
        sector.SetRetUsed();

        Context.MapSectorClicked(sector, skipStaminaUsage: false);
        Assert.Equal(["OnStoryParagraphPlayed Well", "ShowNothing"], Calls);
        // A replay shows the card without marking it as played, and the exact list above shows
        // that it costs no stamina either.
        Assert.False(Story.Well.Played);

        Context.AddToInventory(Story.Hook, fromLoading: false);
        // With Hook in hand the first replay is the one that counts. Its riddle needs Face, and
        // the second replay is not used as a way out, so none is available until Face is added.
        Assert.False(sector.IsReplayAvailable(_game.Model));
        Context.AddToInventory(Story.Face, fromLoading: false);
        Assert.True(sector.IsReplayAvailable(_game.Model));
        Context.MapSectorClicked(sector, skipStaminaUsage: false);
        Assert.Equal("OpenRiddlePanel Clock", Calls[^1]);
    }

    [Fact]
    public void An_invoke_replay_shows_no_arrow_and_runs_once_on_each_map_that_is_built()
    {
        var replay = new ReplayedInteraction(InspectorCondition.Always, new LocationInvokeAction(new GainStaminaAction(10)));
        // Changes the template, so it must come before the chapter is loaded: the sector models
        // are created from it then.
        Story.Map.Sectors[1] = Story.Map.Sectors[1] with { Replays = [replay] };

        // 2 + 10 = 12 on the first map and 12 + 10 = 22 on the second. The second click on each
        // map adds nothing, and loading the chapter again does not repeat the opening card's 2.
        foreach (var expected in (int[])[12, 22])
        {
            Context.InvokeLoadChapter(Story.Chapter);
            Context.BlockSector(Coordinates.R_2_3);
            Assert.True(_game.Saved.locationRecord.parts[1].used);
            Assert.False(_game.Model.Sectors[1].IsReplayAvailable(_game.Model));
            Context.MapSectorClicked(Coordinates.R_2_3, skipStaminaUsage: false);
            Context.MapSectorClicked(Coordinates.R_2_3, skipStaminaUsage: false);
            Assert.Equal(expected, _game.Model.CurrentStaminaPoints);
        }
    }

    [Fact]
    public void The_sectors_of_an_unloaded_map_are_not_found()
    {
        // Must come first, since both actions look their sector up in the loaded map. A miss is
        // logged and does not throw, and nothing is saved.
        new UnloadChapterAction().Execute();
        new BlockMapCoordinate(Coordinates.R_2_3).Execute();
        new PlayMapCoordinateAction(Coordinates.R_1_1).Execute();

        Assert.Equal(["Sector R_2_3 not found", "Sector R_1_1 not found"], _game.Host.Errors);
        Assert.Empty(_game.Disk.Values);
    }

    /// <summary>
    /// A picture is shown as soon as the card has an option, even one whose condition fails.
    /// Without a picture an option must hold. Null stands for a card with no options, which leaves
    /// the map uncovered.
    /// </summary>
    [Theory]
    [InlineData(true, true, "ShowVisualisationWithImage inn")]
    [InlineData(true, false, "ShowVisualisationWithImage inn")]
    [InlineData(true, null, "ShowNothing")]
    [InlineData(false, true, "ShowVisualisatonWithoutImage")]
    [InlineData(false, false, "ShowNothing")]
    public void The_map_is_covered_while_a_card_has_a_choice_to_show(bool hasPicture, bool? optionHolds, string expected)
    {
        Story.Inn.ScreenAnimation = hasPicture ? new SpriteScreenAnimation("inn", null) : null;
        if (optionHolds is { } holds)
            Story.Inn.CardContinueOptions.Add(new SingleOption("Go", holds ? InspectorCondition.Always : InspectorCondition.Never));

        Context.PlayStoryCard(Story.Inn);

        Assert.Equal(["OnStoryParagraphPlayed Inn", expected], Calls);
    }

    [Fact]
    public void A_card_played_twice_complains_and_runs_again_but_gives_its_item_once()
    {
        Context.PlayStoryCard(Story.Well);
        Context.PlayStoryCard(Story.Well);

        // The second play is reported but not stopped: the card's action runs again and meets the
        // Rope it gave before.
        Assert.Equal(["This card Well was played already", "Item Rope already in inventory"], _game.Host.Errors);
        Assert.Equal([Story.Rope], _game.Model.items);
    }

    [Fact]
    public void Doom_cards_are_drawn_in_order_saved_unplayed_and_come_round_again()
    {
        // The story has two doom cards, so the third draw finds none left, logs the reset and
        // starts again with Gutter.
        for (var i = 0; i < 3; i++)
            Context.TakeDoomCard();

        Assert.Equal(
            ["PlayDoomCard Gutter", "ShowVision Gutter", "PlayDoomCard Wick", "ShowVision Wick", "PlayDoomCard Gutter", "ShowVision Gutter"],
            Calls);
        Assert.Equal(["Shoud be impossible -> Reseting doomCards"], _game.Host.Errors);
        // Gutter has just been drawn again, yet the save has it unplayed, because saving comes
        // before the play.
        Assert.False(_game.Saved.cardsHistory.cards[0].played);
    }

    [Fact]
    public void A_riddle_is_solved_before_its_card_plays_and_then_neither_opens_nor_takes_cards()
    {
        // The first action works only if the riddle already counts as solved while the card plays,
        // so the 9 below proves the order.
        Story.Solved.backendActions.relatedActions.AddRange(
            [new SetStaminaLevelAction(9, new WasRiddleInspectorSolved(Story.Riddle)), new TakeRiddleCardAction(Story.Hand)]);
        new OpenRiddlePanelAction(Story.Face).Execute();
        _game.Spy.CloseRiddle!(false);
        Assert.False(_game.Riddle.solved || Story.Solved.Played);

        Context.RiddleCardClicked(Story.Riddle);
        _game.Spy.CloseRiddle!(true);
        Assert.Equal(9, _game.Model.CurrentStaminaPoints);
        // The solved card's own TakeRiddleCardAction passes without a message; the same action
        // afterwards is refused with one.
        Assert.Empty(_game.Host.Logged);

        Calls.Clear();
        new ConditionalAction(InspectorCondition.Always, new TakeRiddleCardAction(Story.Hand), new OpenRiddlePanelAction(Story.Hand)).Execute();
        Assert.Empty(Calls);
        Assert.Equal("DONT add this card to inventory as it riddle is already solved", Assert.Single(_game.Host.Logged).Message);
    }

    [Fact]
    public void Actions_run_in_order_and_only_under_a_condition_that_holds()
    {
        Context.AddToInventory(Story.Rope, fromLoading: false);
        Calls.Clear();

        // The outer condition is weighed once, at 2 stamina: the later actions still run at -1.
        // The inner one is weighed when its turn comes, after Rope is gone, so StartApocalypse is
        // not called. Removing Hook, which is not held, still reaches the panel.
        new ConditionalAction(
            new HasEnoughStaminaInspectorConditionn(2),
            new RemoveCardAction(Story.Hook, Story.Rope),
            new ConditionalAction(new HasCardInspectorCondition(Story.Rope), new StartApocalypse()),
            new SetStaminaLevelAction(7, InspectorCondition.Never),
            new GainStaminaAction(-3),
            new SaveCheckpointAction("Here"),
            new OpenPopupAction(PopupID.GENERIC)).Execute();

        Assert.Equal(
            ["RemoveItemFromInventory Hook held:False", "RemoveItemFromInventory Rope held:True", "StaminaChanged -1", "OpenPopup GENERIC"],
            Calls);
        // 2 - 3 = -1: stamina is not stopped at zero, and the checkpoint saves it after the
        // change.
        Assert.Equal(-1, _game.Saved.playerRecord.stamina);
    }

    [Fact]
    public void The_blocker_hears_only_of_changes_of_the_input_state()
    {
        // The state is Normal at the start, so of four settings only the second and the fourth are
        // changes.
        foreach (var state in (InputState[])[InputState.Normal, InputState.StoryTyping, InputState.StoryTyping, InputState.Normal])
            Context.SetInputState(state);

        Assert.Equal(["OnInputStateChanged StoryTyping", "OnInputStateChanged Normal"], Calls);
    }
}

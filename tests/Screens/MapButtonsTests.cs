/*
 * Checks the buttons around the map: exits taken by holding, the menu button beside open side
 * panels, and the ways to a save that an open choice must block. AddExits puts exits into the
 * current chapter and reloads it, so it has to run before the exit button is looked up. The hold
 * tests read the oil as their witness: it starts at 6, and a taken exit adds its own amount.
 */
using LanternPost.Engine.Input;
using LanternPost.Game.Core;

namespace LanternPost.Tests.Screens;

public sealed class MapButtonsTests
{
    [Fact]
    public void The_first_exit_that_holds_is_taken_by_a_full_hold_and_the_button_comes_back_armed()
    {
        using var game = TestGame.OnTheMap();
        Assert.False(game.IsShown("Exit/Leave"));

        // The differing amounts tell which exit was taken: the first never holds, the second gives
        // 1, and a wrong pick of the third would show as a jump of 10.
        AddExits(game,
            new ExitCondition(InspectorCondition.Never, new GainStaminaAction(100)),
            new ExitCondition(InspectorCondition.Always, new GainStaminaAction(1)),
            new ExitCondition(InspectorCondition.Always, new GainStaminaAction(10)));
        // A click and a hold of 0.9 both fall short, so the oil stays at 6. Holding for 3 takes
        // the exit once, not repeatedly, and a fresh hold through MoveOn works again.
        Assert.Equal(6, game.Click("Exit/Leave").Hold("Exit/Leave", 0.9f).Model.CurrentStaminaPoints);
        Assert.Equal(7, game.Hold("Exit/Leave", 3).Model.CurrentStaminaPoints);
        Assert.Equal(8, game.MoveOn().Model.CurrentStaminaPoints);
    }

    [Theory]
    [InlineData("the pause menu opens over it")]
    [InlineData("the pointer slides off it")]
    public void A_hold_counts_only_while_the_pointer_is_on_the_button(string meanwhile)
    {
        using var game = TestGame.OnTheMap();
        AddExits(game, new ExitCondition(InspectorCondition.Always, new GainStaminaAction(1)));
        var leave = game.Find("Exit/Leave");
        game.MoveTo(game.Reach(leave));
        game.Press();
        game.Wait(0.5f);
        if (meanwhile == "the pause menu opens over it")
            game.Tap(Key.Escape);
        else
            game.MoveTo(leave.ScreenRect.Center + new Vector2(0, 3 * leave.ScreenRect.Size.Y));
        // Together with the 0.5 before, the press has now lasted 2, enough for a full hold had the
        // time away from the button counted.
        game.Wait(1.5f);
        Assert.Equal(6, game.Model.CurrentStaminaPoints);

        if (meanwhile == "the pause menu opens over it")
            game.Tap(Key.Escape);
        game.MoveTo(leave.ScreenRect.Center);
        // The press was never let go. The earlier 0.5 and this 0.6 must not add up to a full hold;
        // 1.2 unbroken on the button does.
        game.Wait(0.6f);
        Assert.Equal(6, game.Model.CurrentStaminaPoints);
        game.Wait(0.6f);
        Assert.Equal(7, game.Model.CurrentStaminaPoints);
    }

    [Theory]
    [InlineData("BagTab")]
    [InlineData("SymbolsTab")]
    public void The_menu_button_rests_while_a_side_panel_is_open(string tab)
    {
        using var game = TestGame.OnTheMap();
        Assert.False(game.Click(tab).Click("TopBar/Menu").IsShown("PauseMenu"));
        // The second click on the tab closes the panel, which gives the menu button back.
        Assert.True(game.Click(tab).Click("TopBar/Menu").IsShown("PauseMenu"));
    }

    [Theory]
    [InlineData("a story card")]
    [InlineData("a doom card")]
    public void Nothing_that_could_save_can_be_reached_while_a_choice_is_open(string offeredBy)
    {
        using var game = TestGame.OnTheMap("Pole", "Hook").SetOil(0);
        AddExits(game, new ExitCondition(InspectorCondition.Always, new SaveCheckpointAction("exit")));
        game.Model.Riddles[0].SetOpened(game.Model.Riddles[0].RiddleScriptable, fromLoading: false);
        var lantern = game.Find("DoomButton").ScreenRect.Center;
        if (offeredBy == "a doom card")
            game.Click("DoomButton");
        else
            game.Context.ReplayStoryCard(game.Content.DataBase.InitialChapter!.storyCard);
        var (choices, saved) = (game.Settle().OpenChoices, game.SavedText);

        // Clicks go to bare screen positions from here on, so they land on whatever lies on top. A
        // map press, an exit hold, a combination in the bag and a symbol are tried in turn.
        game.ClickAt(lantern);
        game.ClickSector("R_1_2").HoldAt(game.Find("Exit/Leave").ScreenRect.Center, 1.5f);
        game.Key(Key.I).Drag(game.Slot("Hook").ScreenRect.Center, game.Slot("Pole").ScreenRect.Center);
        game.ClickAt(game.Find("Symbol : Postmarks").ScreenRect.Center);

        Assert.Equal(saved, game.Settle().SavedText);
        Assert.Equal(choices, game.OpenChoices);
        Assert.False(game.IsShown("InspectionPanel"));
        Assert.False(game.Context.AppFlow.riddleTable.IsActive);
    }

    private static void AddExits(TestGame game, params ExitCondition[] exits)
    {
        // The exits go behind those the map prefab already has, and only loading the chapter again
        // brings them onto the screen.
        var chapter = game.Model.currentStoryChapter!;
        chapter.mapPrefab!.Exits.AddRange(exits);
        game.Context.InvokeLoadChapter(chapter);
        game.Settle();
    }
}

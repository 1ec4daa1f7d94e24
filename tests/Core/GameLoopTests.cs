/*
 * Follows the game loop from the menu into a new game and back. The first test splits the wait in
 * two, to see what happens before and after the chapter appears behind the loading panel. The
 * others check what a new game clears, how the text speed reaches the context, and that leaving
 * empties the static instances.
 */
using LanternPost.Game.Core;

namespace LanternPost.Tests.Core;

public sealed class GameLoopTests
{
    [Fact]
    public void A_new_game_loads_its_chapter_behind_the_loading_panel_and_only_then_steps_the_features()
    {
        using var game = new BareGame();
        game.Host.Wait(1);
        game.Loop.StartNewGame();
        // The chapter loads between 0.45 s and 0.55 s; until then the features are initialized but
        // not stepped.
        game.Host.Wait(0.45f);
        Assert.Equal(["LoadSettings", "Initialize", "TurnOnLoadingPanel 1"], game.Spy.Calls);
        Assert.Equal(0, game.Spy.Steps);

        game.Spy.Calls.Clear();
        game.Host.Wait(0.1f);
        Assert.Equal(
            [
                "OnChapterChanged Village", "ClearStoryBoard", "Decorate", "Clear",
                "OnStoryParagraphPlayed Arrival", "ShowNothing", "StaiminaInitialized", "StaminaChanged 2",
            ],
            game.Spy.Calls);
        Assert.NotEqual(0, game.Spy.Steps);
    }

    [Fact]
    public void A_new_game_deletes_the_save_and_the_drawings_and_nothing_else()
    {
        var disk = new MemoryPreferenceFile { Values = { [MemoryPreferenceFile.SaveKey] = "old", [BareGame.DrawingKey] = "old", ["Language"] = "Polish" } };
        using var game = new BareGame(disk);
        // Played marks live on the cards, so a new game must reset them as well as the stored
        // keys.
        game.Story.Well.MarkAsPlayed();
        Assert.True(game.Loop.IsContinueGameAvailable());

        game.Loop.StartNewGame();

        Assert.Equal(["Language"], disk.Values.Keys);
        Assert.False(game.Story.Well.Played);
    }

    [Fact]
    public void The_typing_factor_follows_the_text_speed()
    {
        using var game = BareGame.Started();
        Assert.Equal(1.2f, game.Context.TypingMultiplayer);

        // Setting the speed raises the spy's event: 5 gives 1.2 and 0 gives 0.2.
        game.Spy.TextSpeed = 0;
        Assert.Equal(0.2f, game.Context.TypingMultiplayer);
    }

    [Fact]
    public void Back_at_the_menu_the_features_are_disposed_and_no_game_is_left_to_call()
    {
        using var game = BareGame.Started();
        var spy = game.Spy;

        game.LeaveForMenu();

        Assert.Equal(["Dispose"], spy.Calls);
        Assert.Null(GameContext.I);
        Assert.Null(GameModel.I);
    }
}

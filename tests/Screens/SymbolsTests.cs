/*
 * Tests the panel of symbols, which lists opened but unsolved riddles, and the badge on its tab.
 * Open sets the riddles' state directly instead of playing up to them; Symbols and Badge then read
 * the scene.
 */
using LanternPost.Engine.Text;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Inventory;

namespace LanternPost.Tests.Screens;

public sealed class SymbolsTests
{
    [Fact]
    public void A_symbol_stands_once_for_each_opened_riddle_of_the_chapter_until_it_is_solved()
    {
        using var game = TestGame.OnTheMap();
        // Postmarks is opened twice but listed once, and Tallies is not listed in this chapter.
        Open(game, "Postmarks", "Round", "Postmarks", "Tallies");
        Assert.Equal(["Round", "Postmarks"], Symbols(game));
        Assert.Equal("2", Badge(game));

        var postmarks = game.Riddle("Postmarks");
        // Losing one of its cards does not remove an unsolved riddle.
        game.Context.RemoveFromInventory(postmarks.RiddleScriptable.Cards[0]);
        Assert.Equal(["Round", "Postmarks"], Symbols(game));

        postmarks.MarkAsSolved();
        game.Context.RemoveFromInventory(postmarks.RiddleScriptable.Cards[1]);
        // Opening a solved riddle again must not bring its symbol back.
        Open(game, "Postmarks");
        Assert.Equal(["Round"], Symbols(game));
        Assert.Equal("1", Badge(game));

        // The badge never counts a riddle that has gone from the panel.
        game.Context.LoadChapter(game.Content.DataBase.Chapters[1]);
        Assert.Empty(Symbols(game));
        Assert.Null(Badge(game));
    }

    [Fact]
    public void A_symbol_comes_back_with_a_continued_game_and_reopens_its_riddle()
    {
        using var game = TestGame.OnTheMap();
        Open(game, "Round");
        game.Context.AutoSaveGame("test");
        game.ExitToMenu().Continue();
        // A restored symbol is not announced as new.
        Assert.Equal(0, game.Find("SymbolsTab/Badge").Alpha);

        // Reopening through the symbol has to close the panel as the table comes up.
        game.ReopenRiddle("Round");
        Assert.True(game.Context.AppFlow.riddleTable.IsActive);
        Assert.False(game.Context.AppFlow.symbolsPanel.IsActive);
    }

    private static void Open(TestGame game, params string[] riddles)
    {
        foreach (var state in riddles.Select(game.Riddle))
            state.SetOpened(state.RiddleScriptable, fromLoading: false);
    }

    /// <summary>
    /// Gives null while the badge is invisible, after settling so that a fade has finished.
    /// </summary>
    private static string? Badge(TestGame game) =>
        game.Settle().Find("SymbolsTab/Badge") is { Alpha: > 0 } badge ? badge.Children.OfType<Label>().Single().Text : null;

    private static IEnumerable<string> Symbols(TestGame game) =>
        game.Scene.Root.FindAll<SymbolInventorySlot>().Select(slot => slot.RiddleScriptable!.name);
}

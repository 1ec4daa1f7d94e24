/*
 * Checks a running game at two moments and fails the test at the first breach. After every step,
 * CheckFrame looks at new log lines, opened riddles and a changed save. When the player finds only
 * the map open, CheckAtRest compares the game with its save and with the previous rest. What was
 * ever held or opened is remembered from rest to rest, and forgotten once the save is gone.
 */
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Inventory;

namespace LanternPost.Tests.Playthrough;

/// <summary>Watches a game, whoever plays it, for breaches of the rules that the loader cannot check.</summary>
internal sealed class Referee
{
    private const string EndOfTheGame = "THIS IS THE END";

    private readonly TestGame _game;
    private readonly HashSet<string> _everHeld = [];
    private readonly HashSet<RiddleScriptable> _everOpened = [];
    /// <summary>
    /// Null before the first rest of a game, when there is nothing to compare with.
    /// </summary>
    private Standing? _lastRest;
    private string? _lastSave;
    /// <summary>
    /// How many log lines have been checked, so that each is judged once.
    /// </summary>
    private int _linesLogged;

    public Referee(TestGame game)
    {
        _game = game;
        game.Stepped += CheckFrame;
    }

    /// <summary>For a moment when the map is all that is open.</summary>
    public void CheckAtRest()
    {
        var now = Standing.Of(_game.Context);
        var saved = Standing.Of(SaveFile.Parse(_game.SavedText!));
        // The two differences together demand that the game and its save hold the same facts.
        Forbid(now.Facts.Except(saved.Facts), "No checkpoint has kept this");
        Forbid(saved.Facts.Except(now.Facts), "The save holds what the game does not");
        Forbid(now.Held.CountBy(card => card).Where(card => card.Value > 1).Select(card => card.Key), "This is held twice");
        Forbid(_everOpened.Where(IsOutOfReach).Select(riddle => riddle.name), "An unsolved riddle cannot be reopened");
        if (_lastRest is { } before)
        {
            Forbid(before.Done.Except(now.Done), "Progress was lost");
            // An item may be held, used up and never come back. If it was held at the first rest,
            // gone at the second and is there again at the third, this fails.
            Forbid(now.Held.Except(before.Held).Intersect(_everHeld), "This was given a second time");
            // Since no progress may be lost, an equal count means that nothing new was done. Oil
            // going from 3 to 4 with 7 things done both times is a breach.
            Assert.False(now.Oil > before.Oil && now.Done.Count == before.Done.Count, "Oil was given for nothing new.");
        }

        // This has to follow the checks, or each newly found item would look like one given twice.
        _everHeld.UnionWith(now.Held);
        _lastRest = now;
    }

    private static void Forbid(IEnumerable<string> breaches, string rule)
    {
        if (breaches.Any())
            Assert.Fail($"{rule}: {string.Join(", ", breaches)}.");
    }

    private void CheckFrame()
    {
        for (; _linesLogged < _game.Logged.Count; _linesLogged++)
        {
            if (_game.Logged[_linesLogged] is (not EndOfTheGame and var message, LogType.Error))
                Assert.Fail($"An error was logged: {message}");
        }

        if (GameContext.I is { AppFlow.riddleTable.IsActive: true, Model: var model })
            _everOpened.UnionWith(model.Riddles.Where(riddle => riddle.opened).Select(riddle => riddle.RiddleScriptable));

        // The save is parsed only when its text has changed, not at every step.
        if (_game.SavedText == _lastSave)
            return;

        _lastSave = _game.SavedText;
        if (_lastSave is null)
            ForgetTheLastGame();
        else if (GameContext.I is not null && _game.OpenChoices is [_, ..] open && HoldsTheOpenChoice(SaveFile.Parse(_lastSave)))
            Forbid(open, "The game was saved with a choice open");
    }

    private void ForgetTheLastGame()
    {
        _everHeld.Clear();
        _everOpened.Clear();
        _lastRest = null;
    }

    // A frame may well save and then open a choice. It must not save the paragraph that asks, for Continue would not ask again.
    private bool HoldsTheOpenChoice(SaveFile save) =>
        save.storyRecord.Records.Count(entry => entry.rt == RecordType.Text)
            >= _game.Context.History.Count(entry => entry.recordType == RecordType.Text)
        && save.locationRecord.locationID == _game.Model.currentStoryChapter!.location.locationID;

    /// <summary>
    /// An unsolved riddle must be open to the player through a symbol, or through a used sector
    /// whose current replay shows one of its cards.
    /// </summary>
    private bool IsOutOfReach(RiddleScriptable riddle)
    {
        var model = _game.Model;
        return !model.GetRiddle(riddle)!.solved
            && !_game.Showing<SymbolInventorySlot>().Any(symbol => symbol.RiddleScriptable == riddle)
            && !model.Sectors.Any(sector => sector.used && sector.IsReplayAvailable(model)
                && sector.CurrentActiveReplay(model)!.action is LocationReplayRiddle { Card: { } card } && riddle.Cards.Contains(card));
    }
}

using LanternPost.Game.Core;
using Xunit.Sdk;

namespace LanternPost.Tests.Playthrough;

/// <summary>
/// Plays the shipped game from wherever it stands, knowing the riddles' answers: waits, looks at the screen, and makes the
/// move that its mind picks. A <see cref="Referee"/> watches. Whatever goes wrong is reported with the moves that led to it.
/// </summary>
internal sealed partial class Player(TestGame game, IMind mind)
{
    /// <summary>Coarse frames, which play the same game in a twelfth of the steps.</summary>
    public const float QuickFrame = 0.2f;

    /// <summary>Several times what the slowest random player needs.</summary>
    private const int MostMoves = 2000;

    /// <summary>Seconds without a way on: more than loading or any entrance takes.</summary>
    private const float LongestWait = 6;

    private readonly Referee _referee = new(game);
    private float _timeWaited;

    /// <summary>Seconds between a move and the next look.</summary>
    public float Pause { get; init; } = 0.6f;

    public List<string> Moves { get; } = [];

    /// <summary>The terms of the paragraphs that were on screen at any look.</summary>
    public HashSet<string> Read { get; } = [];

    public void PlayToCredits() => PlayUntil(Screen.Credits);

    public void PlayUntil(Screen goal) => Reporting(() =>
    {
        var first = Moves.Count;
        while (Look() is var screen && screen != goal)
        {
            Assert.True(Moves.Count - first < MostMoves, $"The game goes on for ever without coming to {goal}.");
            MoveOn(screen);
        }
    });

    /// <summary>Waiting counts as a move, where nothing else can be done.</summary>
    public void MakeMoves(int count) => Reporting(() =>
    {
        for (var i = 0; i < count; i++)
            MoveOn(Look());
    });

    public Screen Frontmost()
    {
        if (game.IsShown("Popup") || game.IsShown("OverwritePopup"))
            return Screen.Popup;

        return GameContext.I?.AppFlow switch
        {
            null => Screen.MainMenu,
            { uiManager.IsActive: true } => Screen.PauseMenu,
            { loadingScreenFeatrue.IsActive: true } => Screen.Loading,
            _ when game.IsShown("HowToPlay/Viewer") => Screen.Tutorial,
            { finalScreenFeature.IsActive: true } => game.IsShown("Credits/Exit") ? Screen.Credits : Screen.Ending,
            { riddleTable.IsActive: true } => Screen.RiddleTable,
            { filteredCardChoicer.IsActive: true } => Screen.Chooser,
            { visionPanel.IsActive: true } => Screen.Doom,
            { realisationPanel.IsActive: true } => Screen.Choice,
            { cardInspectionPanel.IsActive: true } => Screen.Inspection,
            { inventoryPanel.IsActive: true } => Screen.Bag,
            { symbolsPanel.IsActive: true } => Screen.Symbols,
            _ => Screen.Map,
        };
    }

    /// <summary>Runs a part of this game, and adds the story so far to any failure.</summary>
    public void Reporting(Action play)
    {
        try
        {
            play();
        }
        catch (Exception failure) when (failure is not PlayFailure)
        {
            throw new PlayFailure($"{failure.Message}\n{mind.Description} had made these moves:\n  {string.Join("\n  ", Moves)}", failure);
        }
    }

    private Screen Look()
    {
        game.Wait(Pause);
        Read.UnionWith(game.Paragraphs);
        var screen = Frontmost();
        if (screen == Screen.Map)
            _referee.CheckAtRest();
        return screen;
    }

    private void MoveOn(Screen screen)
    {
        List<Move> moves = [.. MovesOn(screen)];
        _timeWaited = moves.Exists(move => move.Kind < MoveKind.Dawdle) ? 0 : _timeWaited + Pause;
        Assert.True(_timeWaited < LongestWait, $"The player is stuck on {screen}.");
        if (_timeWaited > 0)
            return;

        var move = mind.Pick(moves);
        Moves.Add(move.Name);
        try
        {
            move.Make();
        }
        catch (TestGame.OutOfReach) when (screen != Screen.Tutorial && Frontmost() == Screen.Tutorial)
        {
            Moves.Add("(a tutorial opened in the way)");
        }
    }

    private sealed class PlayFailure(string story, Exception cause) : XunitException(story, cause);
}

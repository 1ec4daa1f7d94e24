/*
 * Plays one thorough game with tutorials on and records it through the Stepped event. Run launches
 * the game, attaches the recorder, plays to the credits and back to the menu, and then writes the
 * files. NoteFrame adds to the lists during play, so nothing reaches the disk if the play fails.
 */
using System.Globalization;
using LanternPost.Engine.Input;
using LanternPost.Game.Core;

namespace LanternPost.Tests.Playthrough;

/// <summary>
/// Writes down a thorough first game for the benchmark, which plays it again in the real window with no test player weighing on it:
/// the input of each frame as a line of <c>input.txt</c>, and the last save of each chapter as <c>chapter-N.json</c>.
/// </summary>
internal sealed class PlaythroughRecorder
{
    public const string Command = "record-playthrough";

    private const float FrameTime = 1f / 30;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly List<string> _frames = [];
    /// <summary>
    /// Keyed by location, so a later save of a chapter replaces the earlier one.
    /// </summary>
    private readonly Dictionary<int, string> _saves = [];
    private readonly TestGame _game;

    private PlaythroughRecorder(TestGame game)
    {
        _game = game;
        game.Stepped += NoteFrame;
    }

    public static int Run(string folder)
    {
        // Numbers are formatted in the current culture, and some cultures would write 0.5 as 0,5.
        // This has to be set before the first frame is noted.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var game = TestGame.Launch(options: new HostOptions { FrameTime = FrameTime, ShowsTutorials = true });
        var recorder = new PlaythroughRecorder(game);
        recorder.Play();
        Directory.CreateDirectory(folder);
        // The first line holds the frame time; the frames follow from the second line on.
        File.WriteAllLines(Path.Combine(folder, "input.txt"), recorder._frames.Prepend($"{FrameTime}"));
        foreach (var (chapter, save) in recorder._saves)
            File.WriteAllText(Path.Combine(folder, $"chapter-{chapter}.json"), save);
        File.WriteAllText(Path.Combine(folder, "last-save.json"), game.SavedText);
        File.WriteAllText(Path.Combine(folder, "tutorials.json"), SeenTutorials.Of(game.Content));
        return 0;
    }

    private void Play()
    {
        _game.Click("UI/Settings").Click("Settings/Tab_Audio").Click("Settings/Back").NewGame();
        var player = new Player(_game, new ThoroughMind("Doom/Wick_Give"));
        // The number of opened riddles at the last doodle. It starts at 0, so the first opened
        // riddle makes 0 < 1 true; after that doodle it is 1, and the table is left alone until a
        // second riddle is opened.
        var doodledOn = 0;
        while (!_game.IsShown("Credits/Exit"))
        {
            player.MakeMoves(1);
            if (_game.Settle(0.4f).IsAtTable && _game.IsReachable(_game.Find("UI/Table_Leave")) && doodledOn < Opened())
                doodledOn = Doodle(player);
        }

        _game.Settle(5);
        player.PlayUntil(Screen.MainMenu);
    }

    private int Opened() => _game.Model.Riddles.Count(riddle => riddle.opened);

    /// <summary>What a player does at the table before answering, which the test players have no need of.</summary>
    private int Doodle(Player player)
    {
        _game.Settle(2);
        // A tutorial may have opened over the table during the wait. PlayUntil clears it away
        // before the tools are clicked.
        player.PlayUntil(Screen.RiddleTable);
        _game.Click("Tools/brush").Settle(2);
        player.PlayUntil(Screen.RiddleTable);
        _game.Drag(new Vector2(500, 400), new Vector2(1100, 700));
        _game.Click("Tools/pointer").Click("UI/Table_Hints").Click("UI/Table_Notes").Click("UI/Table_Notes");
        return Opened();
    }

    private void NoteFrame()
    {
        var input = _game.Stage.Input;
        // Heights are turned over: on a display 1080 high, a Y of 400 is written as 680. A frame
        // without input gives an empty line, which keeps one line to a frame.
        string[] events =
        [
            .. input.PointerTrail.Select(place => $"move {place.X} {_game.Display.Size.Y - place.Y}"),
            .. Keys.Where(input.WentDown).Select(key => $"press {key}"),
            .. Keys.Where(input.WentUp).Select(key => $"release {key}"),
            input.WheelNotches == 0 ? "" : $"wheel {input.WheelNotches}",
        ];
        _frames.Add(string.Join(';', events));

        if (_game.SavedText is { } save && !_saves.ContainsValue(save))
            _saves[SaveFile.Parse(save).locationRecord.locationID] = save;
    }
}

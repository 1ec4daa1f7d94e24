/*
 * Checks the menu and its settings in the real window, from the first picture and the idle load to
 * screen modes, stored settings and sound. Moves mostly go through MirroredGame, whose Click waits
 * until the window looks like the twin. Where the twin cannot work out the new size, or the
 * process ends, a test clicks the real game at the place that Rehearse returns and then waits in
 * its own way. Stored looks past both games at the file on disk.
 */
using System.Diagnostics;
using LanternPost.Engine.Input;
using LanternPost.Engine.Sound;
using LanternPost.Engine.Storage;
using LanternPost.Game.Scenes;
using SkiaSharp;

namespace LanternPost.Tests.RealWindow;

public sealed class MenuInTheWindowTests : WindowTests
{
    [Fact]
    public void The_title_is_shown_also_after_a_resize_and_Exit_ends_the_process()
    {
        using var game = Start().AwaitLikeness("the start");

        var title = game.Real.Capture();
        // Likeness alone would also hold if both pictures were blank, so the shares demand a mix:
        // a window all in the night colour gives 1 and fails.
        Assert.InRange(title.ShareOf(Theme.Night.ToSkia()), 0.2, 0.9);
        Assert.InRange(title.Within(game.AreaOfText("UI/Title")).ShareOf(Theme.Paper.ToSkia()), 0.03, 0.4);
        Assert.InRange(title.ShareOf(Theme.Slate.ToSkia()), 0.05, 0.6);

        game.Resize(900, 700).Real.Click(game.Rehearse("UI/Exit"));
        Assert.Equal(0, game.Real.WaitForExit());
        Assert.Empty(game.Real.Printed);
    }

    [Fact]
    public void The_title_left_alone_keeps_well_under_a_core_busy()
    {
        using var game = Start().AwaitLikeness("the start");
        using var process = Process.GetProcessById(game.Real.ProcessId);

        // The first seconds also compile and decode; a loop that stopped waiting between frames would keep a whole core busy.
        Assert.InRange(Enumerable.Range(0, 3).Min(_ => CoresBusy(process, TimeSpan.FromSeconds(1))), 0, 0.5);
    }

    [Fact]
    public void Clicks_that_are_pressed_and_released_within_one_frame_all_arrive()
    {
        using var game = Start().Click("UI/Settings");
        // Rehearsed in full before the process is halted, each on the twin as the earlier clicks
        // left it.
        var places = Enumerable.Repeat("Settings/Language/Right", 3).Append("Settings/TextSpeed/Left").Select(game.Rehearse).ToList();

        game.Real.WithinOneFrame(() => places.ForEach(place => game.Real.Click(place)));

        game.AwaitLikeness("four clicks at once");
    }

    [Fact]
    public void On_a_desktop_a_tap_counts_once_and_the_game_goes_full_screen_and_back()
    {
        Display.StartWindowManager();
        using var game = Start().Click("UI/Settings").Click("Settings/Language/Right").Click("Settings/Tab_Video");

        // The same switch serves both ways: the first pass should fill the display, the second
        // return to 1280 by 720.
        foreach (var (width, height) in new[] { Display.Size, (1280, 720) })
        {
            game.Click("Settings/Windowed/Switch").Real.Click(game.Rehearse("Settings/Apply"));
            game.ExpectSize(width, height, "a change of mode");
        }
    }

    [Fact]
    public void Where_the_window_system_refuses_full_screen_the_game_stays_a_window_that_takes_the_chosen_size()
    {
        using var game = Start().Click("UI/Settings").Click("Settings/Tab_Video");
        // Pictures of different sizes never match, so this wait also proves that the window has
        // kept the twin's size.
        game.Click("Settings/Windowed/Switch").Click("Settings/Apply");
        game.Click("Settings/Resolution/Left").Real.Click(game.Rehearse("Settings/Apply"));

        game.ExpectSize(1152, 648, "a resolution chosen after full screen was refused");
    }

    [Fact]
    public void Applied_settings_are_kept_across_a_restart_and_Back_and_Esc_revert_the_others()
    {
        var twinDisk = new MemoryPreferenceFile();
        using (var game = Start(twinDisk))
        {
            Assert.Equal(new SKSizeI(1280, 720), game.Real.Bounds.Size);
            game.Click("UI/Settings").Click("Settings/Language/Right").Click("Settings/TextSize/Right");
            // Apply keeps the language, the text size and 1152 by 648; the further step down and
            // the second language change are left for Back and Esc to undo.
            game.Click("Settings/Tab_Video").Click("Settings/Resolution/Left").Click("Settings/Apply");
            game.Click("Settings/Resolution/Left").Click("Settings/Back");
            game.Click("UI/Settings").Click("Settings/Language/Right").Escape();
        }

        using var restarted = Start(twinDisk).ExpectSize(1152, 648, "a start at the stored size").Click("UI/Settings");
        Assert.Equal(new SKSizeI(1152, 648), restarted.Real.Bounds.Size);
        Assert.Equal(("Settings/LanguageType_Polish", "Settings/FontSize_Big"), (Stored("Settings/Language"), Stored("Settings/TextSize")));
    }

    [Fact]
    public void A_window_resized_by_hand_keeps_its_size_when_the_stored_settings_are_applied_again()
    {
        using var game = Start().Click("UI/Settings").Click("Settings/Back").Resize(1000, 640);

        game.Real.Click(game.Rehearse("UI/NewGame")).Press("Escape");
        // Esc goes to each game separately, because MirroredGame.Escape would compare the whole
        // window, map included.
        game.Twin.Settle(1).Key(Key.Escape);
        game.AwaitLikeness("Esc in a game", game.AreaOfText("UI/Paused"));

        game.Real.Click(game.Rehearse("UI/ExitToMenu"));
        game.ExpectSize(1000, 640, "the return to the menu");
    }

    [Fact]
    public void A_flush_that_fails_is_shown_to_the_player_and_made_good_by_the_next()
    {
        var twinDisk = new MemoryPreferenceFile { IsDiskFull = true };
        // A folder in the place of the database file makes the real game's write fail, as the flag
        // does for the twin.
        var obstacle = Directory.CreateDirectory(Data[SqlitePreferenceFile.FileName]);
        using var game = Start(twinDisk).Click("UI/Settings").Click("Settings/Language/Right").Click("Settings/Apply");
        Assert.True(game.Twin.IsShown("Notice"));

        obstacle.Delete();
        twinDisk.IsDiskFull = false;
        game.Click("Notice/close").Click("Settings/TextSpeed/Right").Click("Settings/Apply");

        // Only the text speed was changed after the failure, so the language can be here only if
        // the second flush also wrote what the first could not.
        Assert.Equal("Settings/LanguageType_Polish", Stored("Settings/Language"));
    }

    [Theory]
    [InlineData("Settings/Volume_Sfx", true)]
    [InlineData("Settings/Volume_Master", false)]
    public void The_menus_music_reaches_the_sound_device_unless_its_volume_is_off(string muted, bool isHeard)
    {
        const int ThreeSeconds = 3 * Mixer.SampleRate * Mixer.Channels * sizeof(float);
        // With effects at zero the music must still be heard; with the master at zero each
        // recorded byte must be zero.
        new SqlitePreferenceFile(Data.Path).Write(new Dictionary<string, object?> { [muted] = 0 });
        var recording = Data["mix.raw"];

        using (var game = RealGame.Start(Display, Data.Path, RecordToFile))
            game.WaitUntil("three seconds are played", () => new FileInfo(recording) is { Exists: true, Length: > ThreeSeconds });

        Assert.Equal(isHeard, File.ReadAllBytes(recording).Any(part => part != 0));

        // Runs after RealGame has chosen the dummy driver, and so replaces it.
        void RecordToFile(ProcessStartInfo start)
        {
            start.Environment["SDL_AUDIO_DRIVER"] = "disk";
            start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording;
        }
    }

    private MirroredGame Start(MemoryPreferenceFile? twinDisk = null) => MirroredGame.Start(Display, Data.Path, twinDisk);

    private string Stored(string key) => new PreferenceStore(new SqlitePreferenceFile(Data.Path)).GetString(key);

    /// <summary>
    /// Divides the processor time of all threads by real time: half a second used in one second
    /// gives 0.5, and two busy threads give about 2. Process caches its figures, hence the Refresh
    /// before each reading.
    /// </summary>
    private static double CoresBusy(Process process, TimeSpan over)
    {
        process.Refresh();
        var (clock, busy) = (Stopwatch.StartNew(), process.TotalProcessorTime);
        Thread.Sleep(over);
        process.Refresh();
        return (process.TotalProcessorTime - busy) / clock.Elapsed;
    }
}

/*
 * Starts the game's real executable under bad conditions and checks its exit code, its printed
 * lines and whether it has a window. The conditions include a missing display, senseless
 * arguments, a damaged store, faulty content and a second copy. Each test hands its own data
 * folder to the game, and copies clash only where a test gives them the same one. The last tests
 * call SavedGameLock directly, without starting the game.
 */
using System.Diagnostics;
using LanternPost.Desktop.Launch;
using LanternPost.Engine.Storage;

namespace LanternPost.Tests.RealWindow;

public sealed class BadInputTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so every case starts with a fresh
    /// folder and disposes of it afterwards.
    /// </summary>
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData(false, "needs a display")]
    [InlineData(true, "needs OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_so_in_one_sentence(bool hasDisplay, string sentence)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        using var display = hasDisplay ? new VirtualDisplay() : null;
        // With a display present, the Mesa override reports OpenGL 2.1, which is below the 3.3
        // that the message asks for. Without a display, the first sentence is expected instead.
        using var game = new RealGame(display, ["--data-dir", _data.Path], start => start.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1");

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(sentence, Assert.Single(game.Printed));
    }

    [Theory]
    [InlineData("--windowed")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "--authoring")]
    public void A_command_line_that_makes_no_sense_gets_the_usage(params string[] arguments)
    {
        // No display is given, so the usage has to be printed without one.
        using var game = new RealGame(null, arguments);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("Usage:", game.Printed);
    }

    [Fact]
    public void The_game_starts_in_spite_of_a_damaged_store_and_no_sound_device()
    {
        const string Garbage = "Dear Sir, this is not a database, and never was.";
        File.WriteAllText(_data[SqlitePreferenceFile.FileName], Garbage);
        using var display = new VirtualDisplay();
        using var game = RealGame.Start(display, _data.Path, start => start.Environment["SDL_AUDIO_DRIVER"] = "none");

        var aside = _data[SqlitePreferenceFile.FileName + ".damaged"];
        game.WaitUntilPrinted(aside).WaitUntilPrinted("no sound device");
        // The damaged store must be set aside with its text unchanged, not emptied or overwritten.
        Assert.Equal(Garbage, File.ReadAllText(aside));
        Assert.True(game.HasWindow);
    }

    [Fact]
    public void A_second_copy_on_the_same_saved_game_is_turned_away_and_the_first_plays_on()
    {
        using var display = new VirtualDisplay();
        using var first = RealGame.Start(display, _data.Path);
        // The same data folder as the first copy is what makes the two clash.
        using var second = new RealGame(display, ["--data-dir", _data.Path]);

        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Printed));
        Assert.True(first.HasWindow);
    }

    [Fact]
    public void A_copy_that_could_not_start_lets_go_of_the_saved_game_while_it_still_says_why()
    {
        using var content = new TemporaryFolder();
        File.WriteAllText(content["game.yaml"], "game:\n  firstChapter: Nowhere\n");
        using var display = new VirtualDisplay();
        using var failed = new RealGame(display, ["--data-dir", _data.Path, "--content", content.Path], start => start.Environment["XDG_CURRENT_DESKTOP"] = "Test");
        // Only the message is waited for, not the exit, so the next copy starts while this one may
        // still be showing its message.
        failed.WaitUntilPrinted("'Nowhere'");

        using var next = RealGame.Start(display, _data.Path);
        Assert.True(next.HasWindow);
        Assert.DoesNotContain(next.Printed, line => line.Contains("already running"));
    }

    [Fact]
    public void Faults_of_the_content_are_printed_with_their_places_even_without_a_display()
    {
        using var content = new TemporaryFolder();
        File.WriteAllText(content["game.yaml"], "game:\n  firstChapter: Nowhere\n");
        using var game = new RealGame(null, ["--data-dir", _data.Path, "--content", content.Path]);

        Assert.Equal(1, game.WaitForExit());
        // The faulty entry stands on the second line of the file written above, hence the 2 in the
        // expected place.
        Assert.Contains(game.Printed, line => line.Contains("game.yaml:2:") && line.Contains("'Nowhere'"));
    }

    [Fact]
    public void An_unhandled_exception_goes_to_a_log_whose_place_is_shown()
    {
        using var withoutFonts = new TemporaryFolder();
        // Only the files directly in the folder are copied, not its subfolders, so the copy starts
        // but lacks what they hold.
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory))
            File.Copy(file, withoutFonts[Path.GetFileName(file)]);
        using var display = new VirtualDisplay();
        // The content comes from the repository, so the missing file is not one of the content's.
        using var game = new RealGame(
            display, ["--data-dir", _data.Path, "--content", Repository.Content], start => start.FileName = withoutFonts["LanternPost"]);

        Assert.Equal(1, game.WaitForExit());
        Assert.EndsWith(_data[CrashLog.FileName], Assert.Single(game.Printed));
        Assert.Contains(nameof(FileNotFoundException), File.ReadAllText(_data[CrashLog.FileName]));
    }

    [Fact]
    public void A_held_lock_turns_the_second_copy_away_and_is_free_again_once_let_go()
    {
        // The lock also holds within one process: a second Take throws while the first is still
        // held.
        using (SavedGameLock.Take(_data.Path))
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => SavedGameLock.Take(_data.Path)).Message);

        using var again = SavedGameLock.Take(_data.Path);
        Assert.NotNull(again);
    }

    [Fact]
    public void A_lock_that_cannot_be_taken_is_told_of()
    {
        // A folder under the lock file's name keeps the file from being opened. Take then answers
        // null and logs a message; it throws only when another copy holds the lock.
        Directory.CreateDirectory(_data["preferences.lock"]);
        using var log = new HeardLog();

        Assert.Null(SavedGameLock.Take(_data.Path));
        Assert.Contains(log.Messages, message => message.Contains("lock cannot be taken"));
    }

    [Fact]
    public void A_folder_that_has_gone_read_only_is_not_taken_for_another_copy()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Environment.UserName == "root", "Mounting a read-only folder takes root, on Linux.");
        // Taking the lock once while the folder can still be written shows that it can be had
        // here, so the later null is due to the mount.
        SavedGameLock.Take(_data.Path)!.Dispose();
        // Binding the folder onto itself makes it a mount of its own, so the remount below makes
        // only this folder read-only.
        Assert.SkipUnless(Mount("--bind", _data.Path, _data.Path), "This machine lets nobody mount.");
        try
        {
            Assert.SkipUnless(Mount("-o", "remount,bind,ro", _data.Path), "This machine lets nobody make a folder read-only.");
            Assert.Null(SavedGameLock.Take(_data.Path));
        }
        finally
        {
            // This runs after a skip or a failure too. The folder has to be unmounted before
            // Dispose clears it away.
            Process.Start("umount", [_data.Path]).WaitForExit();
        }
    }

    private static bool Mount(params string[] arguments)
    {
        // Standard error is redirected to keep mount's complaints out of the test output; the exit
        // code alone decides.
        using var mount = Process.Start(new ProcessStartInfo("mount", [.. arguments]) { RedirectStandardError = true })!;
        mount.WaitForExit();
        return mount.ExitCode == 0;
    }
}

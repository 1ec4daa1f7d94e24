/*
 * Kills a separate process in the middle of saving, over and over, and checks that the game then
 * loads a complete save. SaveOnce first puts a known save into the data folder, and TirelessSaver
 * then overwrites it with numbered notes and prints each number after its save returns. KillAfter
 * gives the last number printed, and the loaded notes have to match it or the next one.
 */
using System.Diagnostics;
using LanternPost.Game.Core;
using LanternPost.Game.Loading;

namespace LanternPost.Tests.Durability;

public sealed class KillTests
{
    private const int LongestLifeInMilliseconds = 60;

    [Fact]
    public void After_a_kill_at_any_moment_Continue_loads_the_last_save_that_returned_or_the_next_one_whole()
    {
        using var data = new TemporaryFolder();
        var content = ContentLoader.Load(Repository.Content).Content;
        var options = new HostOptions { DataFolder = data.Path, FrameTime = 0.1f };
        var firstSave = SaveOnce(content, data.Path);
        var random = new Random(1);
        var next = TirelessSaver.Start(data.Path);
        try
        {
            for (var kill = 0; kill < (Repository.IsFullRun ? 100 : 4); kill++)
            {
                using var saver = next;
                // The next saver starts up while this round is checked, so its start costs little
                // time. It does not save until it is sent a line.
                next = TirelessSaver.Start(data.Path);
                var returned = KillAfter(saver, TimeSpan.FromMilliseconds(random.NextDouble() * LongestLifeInMilliseconds));

                using var game = TestGame.Launch(content, options).Continue();

                Assert.DoesNotContain(game.Logged, line => line.Type != LogType.Log);
                var riddle = game.Riddle(TirelessSaver.Riddle);
                var loaded = TirelessSaver.NumberOf(riddle.notes);
                // The kill can fall between finishing a save and printing its number. If 7 was the
                // last number read, 7 and 8 are both right, but 6 would be a lost save.
                Assert.InRange(loaded, returned, returned + 1);
                Assert.Equal(TirelessSaver.NotesOf(loaded), riddle.notes);
                // With the notes put back to number 0, the rest of the game must match the first
                // save exactly, so a mixture of two saves would show.
                riddle.notes = TirelessSaver.NotesOf(0);
                Assert.Equal(firstSave, SaveSystem.CreateSave(game.Context, game.Model).ToJson());
            }
        }
        finally
        {
            // One started saver is always left over when the loop ends, and it would otherwise
            // outlive the test.
            next.Kill();
            next.Dispose();
        }
    }

    private static string SaveOnce(GameContent content, string dataFolder)
    {
        using var game = TestGame.Start(content).ChooseUntilFree().ClickSector("R_3_2").ChooseUntilFree();
        game.Riddle(TirelessSaver.Riddle).notes = TirelessSaver.NotesOf(0);
        SaveSystem.SaveGame(game.Context);
        game.Options.Disk.CopyTo(dataFolder);
        return game.SavedText!;
    }

    /// <returns>The number of the last save that had returned.</returns>
    private static int KillAfter(Process saver, TimeSpan saving)
    {
        saver.StandardInput.WriteLine();
        // Waiting for the first number makes sure that at least one save has returned before the
        // time starts to run.
        var first = saver.StandardOutput.ReadLine();
        // The wait doubles as the delay before the kill: it returns false when the saver is still
        // running once the time is up.
        Assert.False(saver.WaitForExit(saving) || first is null, "The saver stopped by itself.");
        saver.Kill();
        saver.WaitForExit();
        // The rest of the output holds the numbers printed up to the kill. If there are none, the
        // first number is also the last.
        return int.Parse(saver.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(first!));
    }
}

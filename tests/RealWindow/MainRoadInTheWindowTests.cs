/*
 * Plays the opening of the story in the real executable's window while a windowless twin makes the
 * same moves. SkipTutorials has to run first, because it fills the store that both games start
 * from; Start then launches the pair, and Click makes each move in the twin before the window gets
 * it. AwaitSave compares through SaveIn what the two have written, and a second Start on the same
 * folder and twin's disk acts as a restart after a kill.
 */
using System.Diagnostics;
using LanternPost.Engine.Storage;
using LanternPost.Game.Core;
using LanternPost.Game.Scenes;

namespace LanternPost.Tests.RealWindow;

public sealed class MainRoadInTheWindowTests : WindowTests
{
    /// <summary>
    /// Shared by each twin that a test starts, so that the second one finds the first one's save.
    /// </summary>
    private readonly MemoryPreferenceFile _twinDisk = new();

    [Fact]
    public void New_game_a_sector_a_choice_a_kill_and_Continue() => PlayAcrossAKill(adjust: null);

    [Fact]
    public void The_published_folder_plays_it_too_from_elsewhere_and_with_no_SDK()
    {
        Assert.SkipUnless(Repository.IsFullRun, "Publishing takes half a minute.");
        using var published = new TemporaryFolder();
        using var publishing = Process.Start(new ProcessStartInfo(Path.Combine(Repository.Root, "tools", "publish"), ["linux-x64", published.Path]))!;
        publishing.WaitForExit();
        Assert.Equal(0, publishing.ExitCode);
        Assert.Contains("SkiaSharp", File.ReadAllText(published["licences/README.txt"]));

        // The process's maps name the files it has loaded, so the folder's own libcoreclr.so among
        // them shows that the bundled runtime runs and not an installed one.
        PlayAcrossAKill(start =>
        {
            start.FileName = published["LanternPost"];
            foreach (var variable in start.Environment.Keys.Where(name => name == "PATH" || name.StartsWith("DOTNET")).ToList())
                start.Environment.Remove(variable);
        }, whileRunning: game => Assert.Contains(published["libcoreclr.so"], File.ReadAllText($"/proc/{game.ProcessId}/maps")));
    }

    [Fact]
    public void On_a_disk_that_is_really_full_the_earlier_save_stays_and_the_player_is_told()
    {
        Assert.SkipUnless(SmallDisk.IsPossible, "This system lets no process mount a disk of its own.");
        // Comes before the start, since Mount copies the folder's content once and the game sees
        // nothing written there later.
        SkipTutorials();
        var disk = new SmallDisk(Data.Path);
        using var game = Start(disk.Mount);
        Click(game, "UI/NewGame", awaited: "Story/VillageArrival_Letter");
        Click(game, "Story/VillageArrival_Letter", awaited: "BagTab");
        var earlier = AwaitSave(game, () => disk.Read(game.Real));

        disk.Fill(game.Real);
        // The twin has to fail as well, or it would show no notice to compare the window with.
        _twinDisk.IsDiskFull = true;
        game.ClickSector("R_3_2").AwaitLikeness("a save to a full disk", game.MiddleOf("Notice"));
        game.Real.WaitUntilPrinted("disk is full");
        Assert.Equal(earlier, SaveIn(disk.Read(game.Real)));

        disk.Free(game.Real);
        _twinDisk.IsDiskFull = false;
        game.ClickSector("R_2_2");
        Assert.NotEqual(earlier, AwaitSave(game, () => disk.Read(game.Real)));
    }

    private static void AssertNoComplaint(MirroredGame game) => Assert.All(game.Real.Printed, line => Assert.StartsWith("Log:", line));

    /// <summary>
    /// Compares only the middle of what should appear, since MirroredGame.Click would compare the
    /// whole window, map included.
    /// </summary>
    private static void Click(MirroredGame game, string clicked, string awaited)
    {
        game.Real.Click(game.Rehearse(clicked));
        game.Twin.Settle(3);
        game.AwaitLikeness($"a click on '{clicked}'", game.MiddleOf(awaited));
    }

    /// <summary>Waits until the real game has saved what its twin has, on whatever day.</summary>
    private static string? AwaitSave(MirroredGame game, Func<IPreferenceFile> store)
    {
        var expected = SaveIn(game.Twin.Options.Disk);
        // Without this, two missing saves would count as equal and the wait would end at once.
        Assert.NotNull(expected);
        game.Real.WaitUntil("it has saved what its twin has", HasSaved);
        return expected;

        bool HasSaved()
        {
            try
            {
                return SaveIn(store()) == expected;
            }
            catch (IOException)
            {
                // The game holds the file's lock while it writes, which on a busy disk can outlast a reader's patience.
                return false;
            }
        }
    }

    /// <summary>
    /// Cuts the save's date out wherever it occurs, so that saves which differ only in it are
    /// equal; a missing or empty save gives null.
    /// </summary>
    private static string? SaveIn(IPreferenceFile file) =>
        new PreferenceStore(file).GetString(MemoryPreferenceFile.SaveKey) is { Length: > 0 } text ? text.Replace(SaveFile.Parse(text).saveDate!, "") : null;

    private void PlayAcrossAKill(Action<ProcessStartInfo>? adjust, Action<RealGame>? whileRunning = null)
    {
        SkipTutorials();
        List<string> told;
        using (var killed = Start(adjust))
        {
            whileRunning?.Invoke(killed.Real);
            Click(killed, "UI/NewGame", awaited: "Story/VillageArrival_Letter");
            Click(killed, "Story/VillageArrival_Letter", awaited: "BagTab");
            killed.ClickSector("R_2_2").Twin.Settle(2);
            killed.AwaitLikeness("a click on a sector", killed.MiddleOf("Story/PostOffice_Dead"));
            Click(killed, "Story/PostOffice_Dead", awaited: "Story/Hole_Book");
            Click(killed, "Story/Hole_Book", awaited: "Story/Drawer_Search");
            killed.Real.Click(killed.Rehearse("Story/Drawer_Search"));
            // Leaving this block kills the process, so the save must be on disk before that.
            AwaitSave(killed, () => new SqlitePreferenceFile(Data.Path));
            told = killed.Twin.Paragraphs;
            AssertNoComplaint(killed);
        }

        using var game = Start(adjust);
        Click(game, "MainMenu/UI/Continue", awaited: "BagTab");

        Assert.Equal(told, game.Twin.Paragraphs);
        game.AwaitLikeness("Continue", game.AreaOfText(told[^1]));
        // The twin has no map to compare with, so it is enough that at least 30 percent of the
        // real one is not the night colour.
        Assert.InRange(game.Real.Capture().Within(game.MiddleOf("MapView")).ShareOf(Theme.Night.ToSkia()), 0, 0.7);
        AssertNoComplaint(game);
    }

    private MirroredGame Start(Action<ProcessStartInfo>? adjust) => MirroredGame.Start(Display, Data.Path, _twinDisk, adjust);

    private void SkipTutorials()
    {
        TestGame.Launch(options: new HostOptions { Disk = _twinDisk }).Dispose();
        _twinDisk.CopyTo(Data.Path);
    }
}

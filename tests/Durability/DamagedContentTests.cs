/*
 * Damages a few files of a content copy, keeps the damage that ContentLoader reports no fault for,
 * and plays through the result. Each round picks files, lets DamageUnnoticed find damage that
 * passes, sends Tour through chapters, riddles and sounds, and then writes the original bytes
 * back. The copy on disk is shared by these steps, so a round relies on the one before it having
 * restored its files.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Sound;
using LanternPost.Game.Core;
using LanternPost.Game.Loading;

namespace LanternPost.Tests.Durability;

/// <summary>The loader's own tests show that it never throws. These take the damage that it lets through on into the running game.</summary>
public sealed class DamagedContentTests : IDisposable
{
    private const int MostClicksInAChoice = 6;
    private const int UsualTries = 8;
    private const int MostTries = 200;

    private readonly ContentCopy _copy = new();
    /// <summary>
    /// The fixed seed makes a failing round repeatable, as long as the files and the order of the
    /// draws stay the same.
    /// </summary>
    private readonly Random _random = new(1);

    public void Dispose() => _copy.Dispose();

    [Theory]
    [InlineData("game.yaml", 1)]
    [InlineData("story", 4)]
    [InlineData("dioramas", 6)]
    [InlineData("text", 8)]
    [InlineData("art", 150)]
    [InlineData("sound", 20)]
    public void Damage_that_the_loader_lets_through_does_not_stop_the_game(string place, int filesAtOnce)
    {
        using var gl = new OpenGl();
        // The place may be a single file or a folder, as it is matched as the start of the path.
        // Sorting matters because the seeded choice goes by index and the order of a directory
        // listing is not guaranteed.
        var files = Directory.GetFiles(_copy.Folder, "*", SearchOption.AllDirectories)
            .Where(file => file.StartsWith(Path.Combine(_copy.Folder, place), StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .ToArray();
        for (var round = 0; round < (Repository.IsFullRun ? 8 : 1); round++)
        {
            // GetItems may draw a file twice, so after Distinct a round can have fewer files than
            // asked for. The bytes kept here serve both for damaging and for restoring.
            var originals = _random.GetItems(files, filesAtOnce).Distinct().ToDictionary(file => file, File.ReadAllBytes);
            var content = DamageUnnoticed(originals);

            var failure = Record.Exception(() => Tour(content, gl, originals.Keys.Where(file => file.EndsWith(".ogg"))));

            Assert.True(failure is null, $"Round {round}: {failure}");
            foreach (var (file, bytes) in originals)
                File.WriteAllBytes(file, bytes);
        }
    }

    /// <summary>Visits every sector of every chapter, and opens every riddle, with the pictures drawn and the sound mixed.</summary>
    private static void Tour(GameContent content, OpenGl gl, IEnumerable<string> sounds)
    {
        using var game = TestGame.Start(content, gl.Options with { FrameTime = 0.2f, WindowSize = new Vector2(480, 270) });
        gl.Draw(game).Dispose();
        foreach (var chapter in content.DataBase.Chapters)
        {
            ClearTheWay(game).Context.LoadChapter(chapter);
            // The list is copied because playing can change the sectors during the loop. The check
            // below then skips a sector that is no longer on the map.
            foreach (var sector in game.Settle().Model.Sectors.ToList())
            {
                if (ClearTheWay(game).Model.Sectors.Contains(sector))
                    game.SetOil(3).ClickSector(sector.Owner.Name);
                if (Repository.IsFullRun || sector.SectorCoordinates == Coordinates.R_2_2)
                    gl.Draw(game).Dispose();
            }
        }

        foreach (var riddle in content.DataBase.Riddles)
            gl.Draw(ClearTheWay(game).OpenRiddle(riddle.name)).Dispose();

        var recorder = new Recorder(game);
        var source = game.Scene.Root.Attach(new AudioSource());
        var clips = sounds.Select(OggClip.Load).ToList();
        clips.ForEach(clip => source.PlayOneShot(clip));
        // The appended 1 sets a shortest recording, and it keeps Max from throwing when no sound
        // file was damaged.
        recorder.Record(clips.Select(clip => clip.Length).Append(1).Max());
        // A sample that is not a number fails this too, because comparing it with 1 gives false.
        Assert.True(recorder.Left.TrueForAll(sample => Math.Abs(sample) < 1), "The mix is no longer a sound.");
    }

    private static TestGame ClearTheWay(TestGame game)
    {
        // The limit keeps a choice that keeps coming back from holding the test up for ever. The
        // button for leaving the table is tried before the choices, and the loop ends early once
        // nothing is both usable and reachable.
        for (var clicks = 0; clicks < MostClicksInAChoice; clicks++)
        {
            var ways = game.OpenChoices.Prepend("UI/Table_Leave").SelectMany(game.FindAll);
            if (ways.FirstOrDefault(way => way.Get<Button>() is { IsUsable: true } && game.IsReachable(way)) is not { } open)
                break;
            game.Click(open);
        }

        return game;
    }

    /// <summary>Damages the files again and again, and keeps only the damage of which the loader does not complain.</summary>
    private GameContent DamageUnnoticed(Dictionary<string, byte[]> originals)
    {
        // Holds the files still without lasting damage. A file leaves the list once its damage has
        // gone unreported.
        var sound = originals.Keys.ToList();
        // The higher limit applies while no damage has got through, the lower one afterwards. If
        // the first success comes on the thirtieth try, the loop ends there, as 30 is already past
        // 8.
        for (var tries = 0; tries < (sound.Count == originals.Count ? MostTries : UsualTries) && sound is not []; tries++)
        {
            // Damage starts from the original bytes each time, so failed tries do not pile up.
            sound.ForEach(file => File.WriteAllBytes(file, Damaged(originals[file])));
            var report = string.Join('\n', ContentLoader.Load(_copy.Folder).Faults);
            Restore(sound.Where(file => report.Contains(Path.GetFileName(file))));

            // A fault may be reported in a file that only uses the damaged one.
            if (ContentLoader.Load(_copy.Folder).Faults is not [])
                Restore(sound);
            // Files that differ from their original by now have kept their damage. One that was
            // restored, or that the damage happened to leave unchanged, stays for another try.
            sound.RemoveAll(file => !originals[file].SequenceEqual(File.ReadAllBytes(file)));
        }

        Assert.True(sound.Count < originals.Count, "No damage got past the loader, so this round would show nothing.");
        return ContentLoader.Load(_copy.Folder).Content;

        void Restore(IEnumerable<string> files)
        {
            foreach (var file in files)
                File.WriteAllBytes(file, originals[file]);
        }
    }

    private byte[] Damaged(byte[] file) => Damage.Of(file, _random);
}

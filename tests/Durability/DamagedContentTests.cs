using System.Text;
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Sound;
using LanternPost.Game.Core;
using LanternPost.Game.Loading;

namespace LanternPost.Tests.Durability;

/// <summary>The loader's own tests show that it never throws. These take the damage that it lets through on into the running game.</summary>
public sealed class DamagedContentTests : IDisposable
{
    private const int MostClicksInAChoice = 6;
    private const int MostTries = 500;

    private readonly ContentCopy _copy = new();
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
        var files = Directory.GetFiles(_copy.Folder, "*", SearchOption.AllDirectories)
            .Where(file => file.StartsWith(Path.Combine(_copy.Folder, place), StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .ToArray();
        for (var round = 0; round < (Repository.IsFullRun ? 8 : 1); round++)
        {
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
        recorder.Record(clips.Select(clip => clip.Length).Append(1).Max());
        Assert.True(recorder.Left.TrueForAll(sample => Math.Abs(sample) < 1), "The mix is no longer a sound.");
    }

    private static TestGame ClearTheWay(TestGame game)
    {
        for (var clicks = 0; clicks < MostClicksInAChoice; clicks++)
        {
            var ways = game.OpenChoices.Prepend("UI/Table_Leave").SelectMany(game.FindAll);
            if (ways.FirstOrDefault(way => way.Get<Button>() is { IsUsable: true } && game.IsReachable(way)) is not { } open)
                break;
            game.Click(open);
        }

        return game;
    }

    /// <summary>Damages the files, and anew those that the loader then complains of, until it has no complaint left.</summary>
    private GameContent DamageUnnoticed(Dictionary<string, byte[]> originals)
    {
        var suspects = originals.Keys.ToList();
        for (var tries = 1; tries <= MostTries; tries++)
        {
            // Some files take hardly any damage unnoticed. They get their bytes back now and then, so that the others can go on.
            foreach (var file in suspects)
                File.WriteAllBytes(file, tries % 12 == 0 ? originals[file] : Damaged(originals[file]));

            var (content, faults) = ContentLoader.Load(_copy.Folder);
            if (faults is [] && originals.Any(file => !file.Value.SequenceEqual(File.ReadAllBytes(file.Key))))
                return content;

            // A fault may be reported in a file that only uses the damaged one.
            var report = string.Join('\n', faults);
            var named = originals.Keys.Where(file => report.Contains(Path.GetFileName(file))).ToList();
            suspects = named is [] ? [.. originals.Keys] : named;
        }

        throw new InvalidOperationException("No damage gets past the loader. Is the content sound to begin with?");
    }

    // Latin-1 gives each byte a letter of its own, so sound files can be damaged like text.
    private byte[] Damaged(byte[] file) => Encoding.Latin1.GetBytes(Damage.Of(Encoding.Latin1.GetString(file), _random));
}

namespace LanternPost.Tests.Playthrough;

public sealed class MixTests
{
    /// <summary>Up to here the mixer's limiter takes off about a tenth of a decibel at most.</summary>
    private const float Headroom = 0.8f;

    private readonly ClickFinder _left = new();
    private readonly ClickFinder _right = new();
    private readonly Dictionary<string, List<double>> _powerBySection = [];
    private float _peak;

    /// <summary>Seconds spent listening to each section; in a full run, enough to hear the longest one loop.</summary>
    private static float Stay => Repository.IsFullRun ? 100 : 40;

    [Fact]
    public void A_whole_game_sounds_without_clipping_or_clicks_and_its_sections_are_equally_loud()
    {
        using var game = TestGame.Launch(options: new HostOptions { FrameTime = 1 / 30f });
        var recorder = new Recorder(game);
        game.Stepped += () => Listen(recorder, SectionOf(game));
        var player = new Player(game, new ThoroughMind()) { Pause = 1 };
        HashSet<string> stayedIn = [];
        HashSet<Screen> seen = [];

        do
        {
            // The music takes a beat and a crossfade to follow the player to a new screen.
            game.Wait(player.Pause);
            if (seen.Add(player.Frontmost()))
                game.Wait(4);
            if (SectionOf(game) is { } section && stayedIn.Add(section))
                game.Wait(Stay);
            player.MakeMoves(1);
        }
        while (!seen.Contains(Screen.Credits));
        game.Wait(4);

        var levels = _powerBySection.ToDictionary(pair => pair.Key, pair => Math.Round(10 * Math.Log10(pair.Value.Average()), 1));
        Assert.Equal(game.Content.Sounds.Music.Sections.Count, stayedIn.Count);
        Assert.InRange(_peak, 0.1f, Headroom);
        Assert.Empty(_left.Clicks().Concat(_right.Clicks()).ToList());
        Assert.True(levels.Values.Max() - levels.Values.Min() <= 3, $"The sections' levels in dB are {string.Join(", ", levels)}.");
    }

    /// <summary>None during a crossfade.</summary>
    private static string? SectionOf(TestGame game) =>
        game.Stage.Mixer.Playing.Where(clip => clip.Name.EndsWith("-strings", StringComparison.Ordinal)).ToList() is [var only]
            ? only.Name.Split('-')[0]
            : null;

    // Frame by frame, since a quarter of an hour of samples is too much to keep.
    private void Listen(Recorder recorder, string? section)
    {
        recorder.Left.Clear();
        recorder.Right.Clear();
        recorder.RecordLastFrame();
        recorder.Left.ForEach(_left.Hear);
        recorder.Right.ForEach(_right.Hear);
        float[] samples = [.. recorder.Left, .. recorder.Right];
        _peak = Math.Max(_peak, samples.Max(Math.Abs));
        if (section is null)
            return;

        _powerBySection.TryAdd(section, []);
        _powerBySection[section].Add(samples.Average(sample => sample * sample));
    }
}

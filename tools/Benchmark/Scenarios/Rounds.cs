namespace LanternPost.Benchmark.Scenarios;

/// <summary>Menu, game, menu, again and again. No collection is forced: what the process holds is what counts.</summary>
internal static class Rounds
{
    private const int Early = 2;
    private const int Late = 20;

    public static void Run(Recording recording)
    {
        using var game = new MeasuredGame(recording.NewDataFolder(recording.ChapterSaves.First()));
        for (var round = 1; round <= Late; round++)
        {
            game.Continue().ExitToMenu();
            if (round is Early or Late)
                Samples.Print($"round_{round}_mb", MeasuredGame.ResidentMegabytes);
        }
    }
}

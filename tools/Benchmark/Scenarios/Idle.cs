/*
 * Measures processor use in one game, first at the menu and then with a riddle open. Measure lets
 * the game calm down, then compares processor time with elapsed time, and throws if the music is
 * not playing, since its decoding is part of the cost.
 */
using System.Diagnostics;
using LanternPost.Game.Core;

namespace LanternPost.Benchmark.Scenarios;

/// <summary>The processor time of the whole process while the player only listens: at the main menu, and at the riddle table.</summary>
internal static class Idle
{
    private static readonly TimeSpan CalmingDown = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Listening = TimeSpan.FromSeconds(10);

    public static void Run(Recording recording)
    {
        using var game = new MeasuredGame(recording.NewDataFolder(recording.ChapterSaves.First()));
        Measure("idle_menu_cores", game);

        game.Continue();
        var context = GameContext.Running;
        // The unsolved riddle with the most cards is chosen, and the cards the player lacks are
        // added before it opens.
        var riddle = context.Model.Riddles.Where(state => !state.solved).MaxBy(state => state.RiddleScriptable.Cards.Count)!;
        foreach (var card in riddle.RiddleScriptable.Cards.Where(card => !context.Model.HasCard(card)))
            context.AddToInventory(card, fromLoading: true);
        context.OpenRiddleFromState(riddle);
        Measure("idle_table_cores", game.Settle(2));
        // Checked after the measurement, so a table that closed in the meantime fails too.
        if (!context.AppFlow.riddleTable.IsActive)
            throw new InvalidOperationException("The riddle table did not open.");
    }

    private static void Measure(string name, MeasuredGame game)
    {
        game.LeaveAlone(CalmingDown);
        var (began, usedBefore) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        game.LeaveAlone(Listening);
        // Processor time over elapsed time gives cores: 1.5 seconds used in 10 are 0.15, the limit
        // in Report.
        Samples.Print(name, (Environment.CpuUsage.TotalTime - usedBefore) / Stopwatch.GetElapsedTime(began));
        if (!game.Stage.Mixer.Playing.Any())
            throw new InvalidOperationException("No music is playing.");
    }
}

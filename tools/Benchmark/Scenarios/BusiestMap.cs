/*
 * Continues each chapter's save in a game of its own, times its animated frames, and prints the
 * series that Samples.Read collects from the process's output. The map with the highest median
 * frame then gives the map figures, and its save is used once more to compare a short story log
 * with a long one. Measure and CompareLogs both draw through Animate, which empties the list it is
 * given before filling it.
 */
using LanternPost.Game.Core;

namespace LanternPost.Benchmark.Scenarios;

/// <summary>Steady animated frames of each chapter's map beside its full story column. The slowest map gives the figures.</summary>
internal static class BusiestMap
{
    private const int FrameCount = 240;
    private const int ShortLog = 20;
    private const int LongLog = 2000;

    public static void Run(Recording recording)
    {
        var busiest = recording.ChapterSaves.Select(save => Measure(recording, save)).ToList().MaxBy(map => map.MedianFrame)!;
        Samples.PrintRemark($"The busiest map is {busiest.Name}.");
        Samples.Print("map_frame_ms", busiest.Frames.Select(frame => frame.Whole));
        Samples.Print("map_update_ms", busiest.Frames.Select(frame => frame.Update));
        CompareLogs(recording, busiest.Save);
    }

    private static Map Measure(Recording recording, string save)
    {
        using var game = new MeasuredGame(recording.NewDataFolder(save));
        game.Continue();
        var name = GameModel.Running.currentStoryChapter!.name;
        var frames = new List<MeasuredGame.Frame>(FrameCount);
        // These 60 frames warm the game up. The next Animate clears them but keeps the list's
        // capacity of 240, so the list itself allocates nothing while allocations are counted.
        Animate(game, frames, FrameCount / 4);

        var (ownBefore, allBefore) = (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalAllocatedBytes(precise: true));
        Animate(game, frames, FrameCount);
        var (own, all) = (GC.GetAllocatedBytesForCurrentThread() - ownBefore, GC.GetTotalAllocatedBytes(precise: true) - allBefore);

        // Bytes per frame: 245,760 over 240 frames give 1024, which is the limit in Report. Report
        // takes the largest value, so each chapter's map has to keep to it, not just the busiest.
        Samples.Print("frame_thread_bytes", (double)own / FrameCount);
        Samples.Print("all_threads_bytes", (double)all / FrameCount);
        Samples.Print($"{name}_frame_ms", frames.Select(frame => frame.Whole));
        return new Map(name, save, frames);
    }

    // Every frame is drawn, even one in which the map's animations happen to rest.
    private static void Animate(MeasuredGame game, List<MeasuredGame.Frame> frames, int count)
    {
        frames.Clear();
        while (frames.Count < count)
        {
            game.Stage.Scene.Canvas.Repaint();
            frames.Add(game.Step());
        }
    }

    // In turns, and both logs end in the same entries, so that the same picture is drawn under the same conditions.
    private static void CompareLogs(Recording recording, string saveText)
    {
        const int Turns = 3;
        using var game = new MeasuredGame(recording.NewDataFolder(saveText));
        game.Continue();
        var save = SaveFile.Parse(saveText);
        var told = save.storyRecord.Records;
        var frames = new List<MeasuredGame.Frame>();
        for (var turn = 0; turn < 2 * Turns; turn++)
        {
            // Even turns are short and odd ones long, with 80 frames each. A series is printed
            // three times under one name, and Samples.Add joins the parts into 240 values.
            var length = turn % 2 == 0 ? ShortLog : LongLog;
            GameContext.Running.ClearStoryRecords();
            // The saved records are repeated until they cover the long log, then cut from the
            // front. With 150 records, 2000 / 150 + 1 makes 14 copies, or 2100 entries, of which
            // the last 20 or 2000 stay. The save needs at least one record, since their count is
            // the divisor.
            GameContext.Running.LoadSavedGameNow(new SaveFile
            {
                Riddles = save.Riddles,
                InventoryItems = save.InventoryItems,
                playerRecord = save.playerRecord,
                cardsHistory = save.cardsHistory,
                locationRecord = save.locationRecord,
                storyRecord = new StoryRecord([.. Enumerable.Repeat(told, LongLog / told.Count + 1).SelectMany(entries => entries).TakeLast(length)]),
            });
            Animate(game.Settle(1), frames, FrameCount / Turns);
            Samples.Print(length == ShortLog ? "short_log_frame_ms" : "long_log_frame_ms", frames.Select(frame => frame.Whole));
        }
    }

    private sealed record Map(string Name, string Save, List<MeasuredGame.Frame> Frames)
    {
        public double MedianFrame => Samples.Median(Frames.Select(frame => frame.Whole));
    }
}

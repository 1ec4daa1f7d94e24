/*
 * Posts each recorded input, steps the game by the recording's frame time and keeps every frame's
 * timing. Only once the end matches the recording are the frames split into loading and ordinary
 * ones and printed, so that a chapter's loading does not count as a hitch.
 */
using LanternPost.Game.Core;

namespace LanternPost.Benchmark.Scenarios;

/// <summary>The recorded game played again by its input alone, from a first start to the credits and back to the menu.</summary>
internal static class Playthrough
{
    private const int SlowestNamed = 5;

    public static void Run(Recording recording)
    {
        using var game = new MeasuredGame(recording.NewDataFolder());
        var frameTime = recording.FrameTime;
        var played = new List<(int Number, MeasuredGame.Frame Frame, bool IsLoading)>();
        foreach (var input in recording.Frames)
        {
            Recording.Post(input, game.Stage.InputQueue);
            // Read before the step, so that a chapter which changes during the step marks this
            // frame as loading. From the menu it is null, and the frame that brings in the first
            // chapter counts as well.
            var chapter = GameModel.I?.currentStoryChapter;
            var frame = game.Step(frameTime);
            var isLoading = GameContext.I is { } context
                && (context.AppFlow.loadingScreenFeatrue.IsActive || context.Model.currentStoryChapter != chapter);
            played.Add((played.Count + 1, frame, isLoading));
        }

        Samples.Print("playthrough_peak_mb", MeasuredGame.PeakMegabytes);
        // The game must be back at the menu, without a running context, and its store must end
        // like the recorded one.
        if (GameContext.I is not null || !recording.EndsLike(game.Stage.Store))
            throw new InvalidOperationException("The game went another way than the recorded one.");

        // A key without entries gives an empty sequence, which prints as a bare name and which
        // Report leaves out.
        var byLoading = played.ToLookup(entry => entry.IsLoading);
        Samples.Print("playthrough_frame_ms", byLoading[false].Select(entry => entry.Frame.Whole));
        Samples.Print("playthrough_drawn_ms", byLoading[false].Where(entry => entry.Frame.IsDrawn).Select(entry => entry.Frame.Whole));
        Samples.Print("chapter_load_frame_ms", byLoading[true].Select(entry => entry.Frame.Whole));
        foreach (var (number, frame, _) in byLoading[false].OrderByDescending(entry => entry.Frame.Whole).Take(SlowestNamed))
            Samples.PrintRemark($"Frame {number} of the playthrough took {frame.Whole:0} ms, {frame.Update:0} of them before its drawing.");
    }
}

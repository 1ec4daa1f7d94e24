using System.Numerics;
using SkiaSharp;

namespace LanternPost.Engine.Assets;

/// <summary>The pixels of the sprites on screen. They are made off the frame thread, and the longest unused go when the bound is passed.</summary>
public sealed class SpriteCache : IDisposable
{
    private const long BoundInBytes = 24 << 20;
    private const int LongestSide = 4096;

    /// <summary>Sizes come in steps, so that a card being resized or a window being dragged is not drawn anew for every pixel.</summary>
    private const float StepsPerDoubling = 6;

    private readonly Dictionary<(Sprite Sprite, int Step), Entry> _entries = [];
    private readonly List<Entry> _underway = [];

    // Two at a time: each holds a parsed document and its layers while it works.
    private readonly TaskFactory _workers = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler);
    private long _bytes;
    private int _frame;

    /// <summary>Whether a picture that was asked for is still being made.</summary>
    public bool IsBusy => _underway.Count > 0;

    /// <summary>The sprite with at least the given pixels to a unit; until those are ready, any other size of it, or nothing.</summary>
    public SKImage? Get(Sprite sprite, float pixelsPerUnit)
    {
        var scale = Math.Min(pixelsPerUnit, LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        var step = (int)MathF.Ceiling(MathF.Log2(Math.Max(scale, 0.01f)) * StepsPerDoubling - 0.05f);
        if (!_entries.TryGetValue((sprite, step), out var entry))
            entry = Begin(sprite, step);

        entry.LastUsed = _frame;
        if (entry.Image is null && StandInFor(sprite) is { } standIn)
            entry = standIn;
        entry.LastUsed = _frame;
        return entry.Image;
    }

    /// <summary>Blocks until everything asked for is ready, for a picture that must be complete, such as the first.</summary>
    public void WaitForAll()
    {
        Task.WhenAll(_underway.Select(entry => (Task)entry.Work)).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        CollectFinished();
    }

    public void Dispose()
    {
        WaitForAll();
        foreach (var entry in _entries.Values)
            entry.Image?.Dispose();
        _entries.Clear();
    }

    /// <returns>Whether a picture has arrived.</returns>
    internal bool CollectFinished()
    {
        var arrived = false;
        for (var i = _underway.Count - 1; i >= 0; i--)
        {
            var entry = _underway[i];
            if (!entry.Work.IsCompleted)
                continue;

            _underway.RemoveAt(i);
            if (entry.Work.Exception is { } failure)
            {
                Log.Error(failure.GetBaseException().Message);
                continue;
            }

            entry.Image = entry.Work.Result;
            _bytes += entry.Image.Info.BytesSize;
            arrived = true;
        }

        return arrived;
    }

    /// <summary>Called after each drawn frame. What that frame showed always stays, whatever the bound.</summary>
    internal void Trim()
    {
        while (_bytes > BoundInBytes && LongestUnused() is { Image: { } image } entry)
        {
            _entries.Remove(entry.Key);
            _bytes -= image.Info.BytesSize;
            image.Dispose();
        }

        _frame++;
    }

    private Entry Begin(Sprite sprite, int step)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * MathF.Pow(2, step / StepsPerDoubling)));
        var entry = new Entry((sprite, step), _workers.StartNew(() => sprite.Rasterize((int)size.X, (int)size.Y)));
        _entries[entry.Key] = entry;
        _underway.Add(entry);
        return entry;
    }

    private Entry? StandInFor(Sprite sprite)
    {
        Entry? largest = null;
        foreach (var entry in _entries.Values)
        {
            if (entry.Key.Sprite == sprite && entry.Image is not null && (largest is null || entry.Key.Step > largest.Key.Step))
                largest = entry;
        }

        return largest;
    }

    private Entry? LongestUnused()
    {
        Entry? oldest = null;
        foreach (var entry in _entries.Values)
        {
            if (entry.Image is not null && entry.LastUsed < (oldest?.LastUsed ?? _frame))
                oldest = entry;
        }

        return oldest;
    }

    private sealed record Entry((Sprite Sprite, int Step) Key, Task<SKImage> Work)
    {
        public SKImage? Image { get; set; }

        public int LastUsed { get; set; }
    }
}

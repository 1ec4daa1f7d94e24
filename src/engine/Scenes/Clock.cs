namespace LanternPost.Engine.Scenes;

/// <summary>Game time, in seconds. It moves only when the host steps a frame.</summary>
public sealed class Clock
{
    /// <summary>A stall, such as a dragged window or a sleeping laptop, does not throw every animation to its end.</summary>
    public const float LongestFrame = 1f / 3;

    public int FrameCount { get; private set; }

    public double Time { get; private set; }

    public float FrameTime { get; private set; }

    /// <summary>How long the frame really took, without the cap.</summary>
    public float UnscaledFrameTime { get; private set; }

    internal void Advance(float seconds)
    {
        FrameCount++;
        UnscaledFrameTime = seconds;
        FrameTime = Math.Min(seconds, LongestFrame);
        Time += FrameTime;
    }
}

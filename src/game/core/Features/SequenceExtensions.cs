using LanternPost.Engine.Motion;

namespace LanternPost.Game.Core;

/// <summary>Stops tweens short.</summary>
public static class SequenceExtensions
{
    /// <summary>Leaves a playing sequence where it stands; its completion never runs.</summary>
    public static void ForceStop(this Sequence? sequence)
    {
        if (sequence is { IsAlive: true, IsPlaying: true })
            sequence.Pause();
    }
}

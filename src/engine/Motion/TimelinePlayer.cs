using System.Numerics;
using LanternPost.Engine.Scenes;

namespace LanternPost.Engine.Motion;

/// <summary>What a timeline player does at the end of its timeline.</summary>
public enum WrapMode
{
    Hold = 0,
    Loop = 1,
    None = 2,
}

/// <summary>Plays a <see cref="Timeline"/> while its object is active.</summary>
/// <param name="bind">Gives the setter of a track's property, or none for a track that means nothing here.</param>
public sealed class TimelinePlayer(Func<TimelineTrack, Action<Vector3>?> bind) : Component
{
    private Timeline? _asset;
    private Action<Vector3>?[] _setters = [];

    /// <summary>Raised when a playing timeline is stopped, or ends in the mode <see cref="WrapMode.None"/>.</summary>
    public event Action? Stopped;

    /// <summary>Assigning another timeline rewinds to its start.</summary>
    public Timeline? Asset
    {
        get => _asset;
        set
        {
            if (value == _asset)
                return;

            _asset = value;
            _setters = value is null ? [] : [.. value.Tracks.Select(bind)];
            Time = 0;
            IsPlaying |= PlayOnWake;
        }
    }

    public WrapMode WrapMode { get; set; }

    /// <summary>Whether it plays by itself as soon as it is shown or given a timeline.</summary>
    public bool PlayOnWake { get; set; }

    public double Time { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play(Timeline asset)
    {
        Asset = asset;
        Time = 0;
        IsPlaying = true;
        Evaluate();
    }

    public void Pause() => IsPlaying = false;

    public void Stop()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        Stopped?.Invoke();
    }

    /// <summary>Applies the pose of the current time at once.</summary>
    public void Evaluate()
    {
        for (var i = 0; i < _setters.Length; i++)
            _setters[i]?.Invoke(_asset!.Tracks[i].ValueAt((float)Time));
    }

    protected override void OnEnabled() => IsPlaying |= PlayOnWake;

    protected override void OnStep()
    {
        if (!IsPlaying || _asset is not { Duration: var duration })
            return;

        // A held end is posed once: it plays on only so that its sequence can tell when to move on.
        if (WrapMode == WrapMode.Hold && Time >= duration)
            return;

        Time += Clock.FrameTime;
        var ended = Time >= duration - Moment.Tolerance;
        if (ended)
            Time = WrapMode == WrapMode.Loop && duration > 0 ? Math.Max(0, Time - duration) % duration : duration;

        Evaluate();
        if (ended && WrapMode == WrapMode.None)
            Stop();
    }
}

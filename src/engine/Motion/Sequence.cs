using LanternPost.Engine.Scenes;

namespace LanternPost.Engine.Motion;

/// <summary>Tweens that play one after another, also on inactive objects, and a callback for their end.</summary>
public sealed class Sequence
{
    private readonly Queue<Tween> _tweens;
    private readonly Action? _onComplete;
    private readonly int _firstFrame;
    private Action<float>? _apply;
    private double _elapsed;

    private Sequence(IEnumerable<Tween> tweens, Action? onComplete, int firstFrame)
    {
        _tweens = new Queue<Tween>(tweens);
        _onComplete = onComplete;
        _firstFrame = firstFrame;
    }

    /// <summary>False once it has completed or was killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPlaying { get; private set; } = true;

    public static Sequence Play(IEnumerable<Tween> tweens, Action? onComplete = null)
    {
        var stage = Stage.Current;
        var sequence = new Sequence(tweens, onComplete, stage.Clock.FrameCount);
        stage.Scene.Scheduler.Start(sequence);
        return sequence;
    }

    /// <summary>Stops where it stands and never completes by itself; the scene lets go of it.</summary>
    public void Pause() => IsPlaying = false;

    /// <summary>Jumps to the end values and runs the callback.</summary>
    public void Complete() => Advance(double.PositiveInfinity);

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        IsAlive = IsPlaying = false;
    }

    // The frame in which a sequence starts had passed before it did, so that frame's time does not count.
    internal void Step(Clock clock)
    {
        if (IsPlaying)
            Advance(clock.FrameCount == _firstFrame ? 0 : clock.FrameTime);
    }

    private void Advance(double seconds)
    {
        if (!IsAlive)
            return;

        _elapsed += seconds;
        while (_tweens.TryPeek(out var tween))
        {
            if (!tween.Target.IsAlive)
            {
                Kill();
                return;
            }

            var played = _elapsed - tween.Delay;
            if (played < 0)
                return;

            _apply ??= tween.Begin();
            if (played < tween.Duration - Moment.Tolerance)
            {
                _apply(tween.Easing((float)played / tween.Duration));
                return;
            }

            _apply(1);
            _apply = null;
            _elapsed = Math.Max(0, played - tween.Duration);
            _tweens.Dequeue();
        }

        Kill();
        _onComplete?.Invoke();
    }
}

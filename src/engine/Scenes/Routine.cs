namespace LanternPost.Engine.Scenes;

/// <summary>What a routine waits for before its next step.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float duration) => new(duration);
}

/// <summary>Work that is spread over frames, written as an iterator.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Moment _resumeAt;
    private bool _isStepping;

    internal Routine(IEnumerator<Wait> steps) => _steps = steps;

    public bool IsRunning { get; private set; } = true;

    /// <summary>Its <c>finally</c> blocks run now, or at the end of its step when it is stopped from within one.</summary>
    public void Stop()
    {
        IsRunning = false;
        if (!_isStepping)
            _steps.Dispose();
    }

    internal void ResumeIfDue(Clock clock)
    {
        if (IsRunning && _resumeAt.HasCome(clock))
            Resume(clock);
    }

    internal void Resume(Clock clock)
    {
        bool goesOn;
        _isStepping = true;
        try
        {
            goesOn = _steps.MoveNext();
        }
        finally
        {
            _isStepping = false;
        }

        if (goesOn && IsRunning)
            _resumeAt = Moment.After(_steps.Current.Duration, clock);
        else
            Stop();
    }
}

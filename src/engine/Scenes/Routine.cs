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

    internal Routine(IEnumerator<Wait> steps) => _steps = steps;

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(Clock clock)
    {
        if (IsRunning && _resumeAt.HasCome(clock))
            Resume(clock);
    }

    internal void Resume(Clock clock)
    {
        if (_steps.MoveNext())
            _resumeAt = Moment.After(_steps.Current.Duration, clock);
        else
            Stop();
    }
}

namespace LanternPost.Engine.Scenes;

/// <summary>A time to come, never earlier than the next frame.</summary>
internal readonly record struct Moment(double Time, int Frame)
{
    /// <summary>Thirty frames of 1/60 s are half a second, whichever way their sum was rounded.</summary>
    public const double Tolerance = 1e-5;

    public static Moment After(float delay, Clock clock) => new(clock.Time + delay, clock.FrameCount + 1);

    public bool HasCome(Clock clock) => clock.FrameCount >= Frame && clock.Time >= Time - Tolerance;
}

using LanternPost.Engine.Scenes;

namespace LanternPost.Engine.Motion;

/// <summary>
/// Moves a view between poses as named parameters change, so that behaviour says "Open" and the scene decides what that looks like.
/// When its object is deactivated it returns to its first state: every parameter off.
/// </summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> _raised = [];
    private readonly List<Motion> _motions = [];

    /// <summary>Adds a motion whose pose travels to 1 while the bool parameter is true, and back to 0 while it is false.</summary>
    public Animator Blend(string parameter, float duration, Action<float> pose) =>
        Add(new Motion(parameter, duration, pose, IsTriggered: false));

    /// <summary>Adds a motion whose pose runs evenly from 0 to 1 each time the trigger fires, and rests at 0.</summary>
    public Animator Pulse(string trigger, float duration, Action<float> pose) =>
        Add(new Motion(trigger, duration, pose, IsTriggered: true));

    public bool GetBool(string parameter) => _raised.Contains(parameter);

    public void SetBool(string parameter, bool value)
    {
        if (value)
            _raised.Add(parameter);
        else
            _raised.Remove(parameter);
    }

    public void SetTrigger(string trigger)
    {
        foreach (var motion in _motions)
        {
            if (motion.IsTriggered && motion.Parameter == trigger)
                motion.MoveTo(float.Epsilon);
        }
    }

    protected override void OnStep()
    {
        foreach (var motion in _motions)
        {
            var step = motion.Duration > 0 ? Clock.FrameTime / motion.Duration : 1;
            if (!motion.IsTriggered)
                motion.MoveTo(Math.Clamp(motion.Progress + (GetBool(motion.Parameter) ? step : -step), 0, 1));
            else if (motion.Progress > 0)
                motion.MoveTo(motion.Progress + step < 1 ? motion.Progress + step : 0);
        }
    }

    protected override void OnDisabled()
    {
        _raised.Clear();
        foreach (var motion in _motions)
            motion.MoveTo(0);
    }

    private Animator Add(Motion motion)
    {
        _motions.Add(motion);
        motion.Pose(0);
        return this;
    }

    private sealed record Motion(string Parameter, float Duration, Action<float> Pose, bool IsTriggered)
    {
        public float Progress { get; private set; }

        public void MoveTo(float progress)
        {
            if (progress == Progress)
                return;

            Progress = progress;
            Pose(IsTriggered ? progress : Ease.InOut(progress));
        }
    }
}

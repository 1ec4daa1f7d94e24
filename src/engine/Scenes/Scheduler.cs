/*
 * Runs a scene's timed calls, then its routines, then its sequences on every Step, so a sequence
 * started by a call already advances in the same step. Finished entries stay in their list during
 * the walk and are swept out after it, which keeps the indexes steady. EndAll stops the routines,
 * kills the sequences and drops the calls.
 */
using LanternPost.Engine.Motion;

namespace LanternPost.Engine.Scenes;

/// <summary>A scene's timed calls, routines and tween sequences, which all end with it.</summary>
internal sealed class Scheduler(Clock clock)
{
    private readonly List<TimedCall> _calls = [];
    private readonly List<Routine> _routines = [];
    private readonly List<Sequence> _sequences = [];

    public void Call(Component caller, Action call, float delay, float? interval) =>
        _calls.Add(new TimedCall(caller, call, interval) { Due = Moment.After(delay, clock) });

    /// <summary>
    /// A null call cancels everything the caller has pending. Clearing the due time instead of
    /// removing the entry lets a callback cancel while Step is walking the list.
    /// </summary>
    public void Cancel(Component caller, Action? call)
    {
        foreach (var pending in _calls)
        {
            if (pending.Caller == caller && (call is null || pending.Call == call))
                pending.Due = null;
        }
    }

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Resume(clock);
    }

    public void Start(Sequence sequence) => _sequences.Add(sequence);

    // Indexed loops throughout: a callback may add to the list that is being walked.
    public void Step()
    {
        for (var i = 0; i < _calls.Count; i++)
            _calls[i].RunIfDue(clock);
        _calls.RemoveAll(static call => call.Due is null || !call.Caller.IsAlive);

        for (var i = 0; i < _routines.Count; i++)
            _routines[i].ResumeIfDue(clock);
        _routines.RemoveAll(static routine => !routine.IsRunning);

        for (var i = 0; i < _sequences.Count; i++)
            _sequences[i].Step(clock);
        _sequences.RemoveAll(static sequence => !sequence.IsPlaying);
    }

    public void EndAll()
    {
        // A routine's finally blocks run as it stops, and may start another.
        foreach (var routine in _routines.ToArray())
            routine.Stop();
        _sequences.ForEach(static sequence => sequence.Kill());
        _calls.Clear();
    }

    private sealed record TimedCall(Component Caller, Action Call, float? Interval)
    {
        public Moment? Due { get; set; }

        public void RunIfDue(Clock clock)
        {
            if (Due is not { } due || !due.HasCome(clock) || !Caller.IsAlive)
                return;

            // Set before the call runs, so that a callback can cancel its own repeat. The next
            // time counts from now: with an interval of 1, a run at 5.2 is followed by 6.2.
            Due = Interval is { } interval ? Moment.After(interval, clock) : null;
            Call();
        }
    }
}

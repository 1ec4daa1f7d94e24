namespace LanternPost.Engine.Scenes;

/// <summary>
/// Behaviour on a scene object. It is created and enabled when its object first becomes active in the hierarchy,
/// started before its first step, stepped once a frame while it runs, then disabled and destroyed.
/// </summary>
public abstract class Component
{
    private SceneObject? _owner;
    private List<Routine>? _routines;
    private bool _enabled = true;
    private bool _created;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is used before it is attached to an object.");

    public bool IsAlive => _owner?.IsAlive ?? true;

    /// <summary>The component's own switch; a disabled one is not stepped and hears no pointer.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Whether it is enabled on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsScheduled { get; set; }

    internal bool HasStarted { get; private set; }

    protected static Stage Stage => Stage.Current;

    protected static Clock Clock => Stage.Current.Clock;

    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnStarted()
    {
    }

    protected virtual void OnStep()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Also called on a component that never became active, since a view can be filled and subscribe while hidden.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Runs the first step now and the rest as their waits end. The routine ends when the object is deactivated.</summary>
    protected Routine StartRoutine(IEnumerable<Wait> steps)
    {
        if (!Owner.IsActiveInHierarchy)
            throw new InvalidOperationException($"A routine needs an active object, and '{Owner}' is not.");

        var routine = new Routine(steps.GetEnumerator());
        _routines ??= [];
        _routines.RemoveAll(static earlier => !earlier.IsRunning);
        _routines.Add(routine);
        Stage.Scene.Scheduler.Start(routine);
        return routine;
    }

    /// <summary>Calls back in a later frame, once the delay has passed, also if the object is inactive by then.</summary>
    protected void CallLater(Action call, float delay) => Stage.Scene.Scheduler.Call(this, call, delay, interval: null);

    protected void CallRepeatedly(Action call, float delay, float interval) => Stage.Scene.Scheduler.Call(this, call, delay, interval);

    /// <summary>Cancels this component's pending calls of one method, or all of them.</summary>
    protected void CancelCalls(Action? call = null) => Stage.Scene.Scheduler.Cancel(this, call);

    internal void BindTo(SceneObject owner)
    {
        if (_owner is not null)
            throw new InvalidOperationException($"{GetType().Name} is already attached to '{_owner}': a component has one object.");
        _owner = owner;
    }

    internal void RefreshRunning()
    {
        if (_owner is null)
            return;

        if (!_owner.IsActiveInHierarchy)
        {
            _routines?.ForEach(static routine => routine.Stop());
        }
        else if (!_created)
        {
            _created = true;
            OnCreated();
        }

        var shouldRun = _enabled && _owner.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Stage.Scene.Schedule(this);
            OnEnabled();
        }
        else
        {
            OnDisabled();
        }
    }

    internal void Start()
    {
        HasStarted = true;
        OnStarted();
    }

    internal void Step() => OnStep();

    internal void Free() => OnDestroyed();
}

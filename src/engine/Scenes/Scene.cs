/*
 * Runs one tree of objects from build to teardown. Begin must come first, since nothing in the
 * tree is active until it makes Root the root; Step then advances a frame, and End destroys the
 * tree. Running components report through Schedule and destroyed objects through FreeAtFrameEnd,
 * and both wait in queues, so that starting and freeing happen at set points of the frame.
 */
using LanternPost.Engine.Canvas;

namespace LanternPost.Engine.Scenes;

/// <summary>A tree of objects with everything that runs on it. It lasts until the stage reloads or stops.</summary>
public sealed class Scene
{
    private readonly List<Component> _scheduled = [];
    private readonly Queue<Component> _unstarted = new();
    private readonly Queue<SceneObject> _destroyed = new();
    private readonly List<Action> _endings = [];

    internal Scene(Stage stage)
    {
        Scheduler = new Scheduler(stage.Clock);
        Canvas = Root.Add(new CanvasRoot(stage.Display));
        Pointer = new PointerRouter(Canvas, stage.Input);
    }

    public SceneObject Root { get; } = new("Scene");

    public CanvasRoot Canvas { get; }

    public PointerRouter Pointer { get; }

    internal Scheduler Scheduler { get; }

    /// <summary>Runs after the scene's objects are destroyed: the place to unsubscribe from whatever outlives the scene.</summary>
    public void WhenEnded(Action release) => _endings.Add(release);

    internal void Begin(Action<Scene> build)
    {
        // Nothing wakes until the whole tree is built and wired.
        build(this);
        Root.BecomeRoot();
        StartNewComponents();
    }

    internal void Step()
    {
        Canvas.FollowDisplay();
        StartNewComponents();
        Pointer.Dispatch();
        StartNewComponents();
        StepComponents();
        Scheduler.Step();
        StartNewComponents();
        FreeDestroyed();
    }

    internal void End()
    {
        Root.Destroy();
        FreeDestroyed();
        Scheduler.EndAll();
        _endings.ForEach(static release => release());
    }

    internal void Schedule(Component component)
    {
        // One enabled, disabled and enabled again before its start is queued twice; the HasStarted
        // check on dequeuing makes the second entry harmless.
        if (!component.HasStarted)
            _unstarted.Enqueue(component);
        if (component.IsScheduled)
            return;

        component.IsScheduled = true;
        _scheduled.Add(component);
    }

    internal void FreeAtFrameEnd(SceneObject destroyed) => _destroyed.Enqueue(destroyed);

    private void StartNewComponents()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HasStarted: false })
                component.Start();
        }
    }

    private void StepComponents()
    {
        // By index, because a step may enable components and so append to the list, which would
        // break a foreach. A new one is passed over here, as it has not started.
        for (var i = 0; i < _scheduled.Count; i++)
        {
            if (_scheduled[i] is { IsRunning: true, HasStarted: true } component)
                component.Step();
        }

        // The flag must match membership in the list, or a component enabled again later would
        // never be put back.
        foreach (var component in _scheduled)
            component.IsScheduled = component.IsRunning;
        _scheduled.RemoveAll(static component => !component.IsScheduled);
    }

    private void FreeDestroyed()
    {
        // Also frees what is destroyed by the freeing itself.
        while (_destroyed.TryDequeue(out var destroyed))
            destroyed.Free();
    }
}

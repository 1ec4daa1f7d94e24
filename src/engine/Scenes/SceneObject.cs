namespace LanternPost.Engine.Scenes;

/// <summary>A named place in the scene's tree that carries components. Built detached, it comes to life once added to a scene.</summary>
public class SceneObject(string name = "")
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;
    private bool _isRoot;

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order: later children lie over earlier ones.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>False from the moment this object or one above it is destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own flag, whatever its parents say.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;

            _active = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    }

    /// <summary>Whether the object is in a scene, and it and all above it are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>The place among the parent's children; a value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { _children: var siblings } || Math.Min(value, siblings.Count - 1) == SiblingIndex)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    public T Add<T>(T child)
        where T : SceneObject
    {
        if (child.Parent is not null || !child.IsAlive)
            throw new InvalidOperationException($"'{child.Name}' is destroyed or already has a parent: an object is added once.");
        if (IsWithin(child))
            throw new InvalidOperationException($"'{child.Name}' cannot be added within itself.");

        child.Parent = this;
        _children.Add(child);
        OnChildrenChanged();
        if (IsAlive)
            child.RefreshActivity();
        else
            child.Destroy();
        return child;
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.BindTo(this);
        _components.Add(component);
        component.RefreshRunning();
        return component;
    }

    /// <summary>The first component of this object that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component that is a <typeparamref name="T"/> on an active object, here or below.</summary>
    public T? FindActive<T>()
        where T : class
    {
        if (!_active)
            return null;

        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].FindActive<T>();
        return found;
    }

    /// <summary>Every component that is a <typeparamref name="T"/>, here and below in tree order, active or not.</summary>
    public IEnumerable<T> FindAll<T>() => Tree().SelectMany(static found => found._components).OfType<T>();

    /// <summary>This object and all below it, parents before their children.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        Stack<SceneObject> pending = new([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
                pending.Push(next._children[i]);
        }
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Takes the object out of the scene at once; its components hear of their end when the frame is over.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;

        MarkDead();
        var parent = Parent;
        parent?._children.Remove(this);
        Parent = null;
        parent?.OnChildrenChanged();
        RefreshActivity();
        Stage.Current.Scene.FreeAtFrameEnd(this);
    }

    public override string ToString() => Parent is { _isRoot: false } ? $"{Parent}/{Name}" : Name;

    /// <summary>A child came, went, moved among its siblings or changed its active flag.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>The frame in which the object was destroyed is over: time to let go of native resources.</summary>
    protected virtual void OnFreed()
    {
    }

    internal void BecomeRoot()
    {
        _isRoot = true;
        RefreshActivity();
    }

    internal void Free()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Free();
        for (var i = 0; i < _children.Count; i++)
            _children[i].Free();
        OnFreed();
    }

    private void MarkDead()
    {
        IsAlive = false;
        foreach (var child in _children)
            child.MarkDead();
    }

    // Every flag is set before any component is told, so that each callback sees the whole tree as it now is.
    private void RefreshActivity()
    {
        List<Component>? affected = null;
        SpreadActivity(ref affected);
        if (affected is null)
            return;

        foreach (var component in affected)
            component.RefreshRunning();
    }

    private void SpreadActivity(ref List<Component>? affected)
    {
        var active = _active && IsAlive && (Parent?.IsActiveInHierarchy ?? _isRoot);
        if (active == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = active;
        if (_components.Count > 0)
            (affected ??= []).AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(ref affected);
    }
}

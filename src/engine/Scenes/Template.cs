namespace LanternPost.Engine.Scenes;

/// <summary>The prototype of a list's entries: how to build a fresh view, and where it goes.</summary>
/// <param name="Parent">The object under which the views stand, in the order made.</param>
/// <param name="Build">Builds one view: a component attached to the root of a detached tree.</param>
public sealed record Template<T>(SceneObject Parent, Func<T> Build)
    where T : Component
{
    /// <summary>Adds a view as the parent's last child.</summary>
    /// <param name="active">False to fill the view before it wakes.</param>
    public T Spawn(bool active = true)
    {
        var view = Build();
        view.Owner.Active = active;
        Parent.Add(view.Owner);
        return view;
    }
}

namespace LanternPost.Engine.Scenes;

/// <summary>Lets a tree of objects be written as one nested expression.</summary>
public static class SceneObjectExtensions
{
    public static T Containing<T>(this T parent, params IEnumerable<SceneObject> children)
        where T : SceneObject
    {
        foreach (var child in children)
            parent.Add(child);
        return parent;
    }

    public static T With<T>(this T owner, Component component)
        where T : SceneObject
    {
        owner.Attach(component);
        return owner;
    }

    public static T Named<T>(this T subject, string name)
        where T : SceneObject
    {
        subject.Name = name;
        return subject;
    }

    public static T Hidden<T>(this T subject)
        where T : SceneObject
    {
        subject.Active = false;
        return subject;
    }

    /// <summary>Keeps hold of an object in the middle of a nested expression.</summary>
    public static T As<T>(this T subject, out T kept)
        where T : SceneObject => kept = subject;
}

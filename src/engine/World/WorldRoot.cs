using LanternPost.Engine.Scenes;

namespace LanternPost.Engine.World;

/// <summary>The top of a three-dimensional world: it knows what shows in it and what a ray can hit.</summary>
public sealed class WorldRoot() : WorldObject("World")
{
    /// <summary>Raised when the picture would differ from the one last drawn.</summary>
    internal event Action? Changed;

    /// <summary>In the order in which they began to show.</summary>
    internal List<Visual> Visuals { get; } = [];

    /// <summary>The visuals that came, went or changed since the last picture.</summary>
    internal List<Visual> Touched { get; } = [];

    internal List<Collider> Colliders { get; } = [];

    public static WorldRoot Of(SceneObject member)
    {
        for (var above = member; above is not null; above = above.Parent)
        {
            if (above is WorldRoot root)
                return root;
        }

        throw new InvalidOperationException($"'{member}' must stand below a world root.");
    }

    /// <summary>The nearest running collider on the ray, or none.</summary>
    public Collider? Raycast(Ray ray, float maxDistance)
    {
        Collider? nearest = null;
        foreach (var collider in Colliders)
        {
            if (collider.DistanceAlong(ray) is { } distance && distance <= maxDistance)
                (nearest, maxDistance) = (collider, distance);
        }

        return nearest;
    }

    internal void Touch(Visual visual)
    {
        if (!visual.IsTouched)
            Touched.Add(visual);
        visual.IsTouched = true;
        Changed?.Invoke();
    }

    internal void ForgetChanges()
    {
        foreach (var visual in Touched)
            visual.IsTouched = false;
        Touched.Clear();
    }
}

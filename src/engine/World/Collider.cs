using System.Numerics;

namespace LanternPost.Engine.World;

/// <summary>A shape on a world object that rays can hit while the component runs.</summary>
public abstract class Collider : WorldComponent
{
    internal float? DistanceAlong(Ray ray) =>
        Matrix4x4.Invert(Place.LocalToWorld, out var toLocal) ? DistanceAlongLocal(ray.Transformed(toLocal)) : null;

    private protected abstract float? DistanceAlongLocal(Ray ray);

    private protected override void Join(WorldRoot world) => world.Colliders.Add(this);

    private protected override void Leave(WorldRoot world) => world.Colliders.Remove(this);
}

/// <summary>A collider that is a box in its object's space.</summary>
public sealed class BoxCollider(Bounds box) : Collider
{
    private protected override float? DistanceAlongLocal(Ray ray) => ray.DistanceTo(box);
}

/// <summary>A collider made of a few triangles, given as three corners each in its object's space.</summary>
public sealed class SurfaceCollider(Vector3[] corners) : Collider
{
    private readonly Bounds _bounds = corners.Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner));

    private protected override float? DistanceAlongLocal(Ray ray)
    {
        if (ray.DistanceTo(_bounds) is null)
            return null;

        float? nearest = null;
        for (var i = 0; i < corners.Length; i += 3)
        {
            if (ray.DistanceTo(corners[i], corners[i + 1], corners[i + 2]) is { } distance && (nearest is null || distance < nearest))
                nearest = distance;
        }

        return nearest;
    }
}

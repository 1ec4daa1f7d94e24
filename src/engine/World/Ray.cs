using System.Numerics;

namespace LanternPost.Engine.World;

/// <summary>A half line. Distances along it count in lengths of its direction, so they survive a transformation.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    public Ray Transformed(in Matrix4x4 matrix) => new(Vector3.Transform(Origin, matrix), Vector3.TransformNormal(Direction, matrix));

    /// <summary>Where the ray enters the box, or none when it misses.</summary>
    public float? DistanceTo(Bounds box)
    {
        var (first, second) = ((box.Min - Origin) / Direction, (box.Max - Origin) / Direction);
        var (near, far) = (Vector3.MinNumber(first, second), Vector3.MaxNumber(first, second));
        var entry = Math.Max(Math.Max(near.X, near.Y), Math.Max(near.Z, 0));
        return entry <= Math.Min(Math.Min(far.X, far.Y), far.Z) ? entry : null;
    }

    /// <summary>Where the ray meets the triangle from either side, or none when it misses.</summary>
    public float? DistanceTo(Vector3 a, Vector3 b, Vector3 c)
    {
        // A ray along an edge that two triangles share must not slip between them.
        const float Overlap = 1e-4f;

        var across = Vector3.Cross(Direction, c - a);
        var scale = 1 / Vector3.Dot(b - a, across);
        var up = Vector3.Cross(Origin - a, b - a);
        var u = Vector3.Dot(Origin - a, across) * scale;
        var v = Vector3.Dot(Direction, up) * scale;
        var distance = Vector3.Dot(c - a, up) * scale;
        return u >= -Overlap && v >= -Overlap && u + v <= 1 + Overlap && distance >= 0 ? distance : null;
    }
}

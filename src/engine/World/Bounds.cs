using System.Numerics;

namespace LanternPost.Engine.World;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public const int CornerCount = 8;

    /// <summary>Holds nothing, so that whatever is first added to it becomes the whole box.</summary>
    public static readonly Bounds Empty = new(Vector3.PositiveInfinity, Vector3.NegativeInfinity);

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Vector3 Corner(int index) =>
        new((index & 1) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y, (index & 4) == 0 ? Min.Z : Max.Z);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>How far the point is from the box; 0 inside it.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));

    /// <summary>The smallest such box around this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var result = Empty;
        for (var i = 0; i < CornerCount; i++)
            result = result.Including(Vector3.Transform(Corner(i), matrix));
        return result;
    }
}

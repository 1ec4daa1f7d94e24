using System.Numerics;

namespace LanternPost.Engine.World;

/// <summary>The bend of the camera's lens. The picture and the pointer go through this one mapping, so they cannot disagree.</summary>
public sealed class LensDistortion
{
    /// <summary>From -1 to 1; above 0 the middle of the picture swells.</summary>
    public float Intensity { get; set; }

    /// <summary>Above 1 the picture is enlarged about its middle before it is bent.</summary>
    public float Scale { get; set; } = 1;

    public bool IsOn => Intensity != 0;

    internal (float Intensity, float Scale) Settings => (Intensity, Scale);

    /// <summary>The point of the straight picture that shows at a point of the viewport.</summary>
    public Vector2 SourceOf(Vector2 point)
    {
        var (scaled, shift) = Bend(point);
        return scaled + shift;
    }

    /// <summary>A viewport point after scaling, and how far the lens shifts it from there.</summary>
    public (Vector2 Scaled, Vector2 Shift) Bend(Vector2 point)
    {
        if (!IsOn)
            return (point, Vector2.Zero);

        var half = new Vector2(0.5f);
        var scaled = half + (point - half) / Scale;
        var offset = scaled - half;
        var radius = offset.Length();
        if (radius == 0)
            return (scaled, Vector2.Zero);

        var angle = float.DegreesToRadians(Math.Min(1.6f * Math.Max(Math.Abs(100 * Intensity), 1), 160));
        var spread = 2 * MathF.Tan(angle / 2);
        var factor = Intensity > 0 ? MathF.Tan(radius * angle) / (radius * spread) : MathF.Atan(radius * spread) / (angle * radius);
        return (scaled, offset * (factor - 1));
    }
}

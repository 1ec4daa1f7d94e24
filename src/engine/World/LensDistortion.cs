using System.Numerics;

namespace LanternPost.Engine.World;

/// <summary>The bend of the camera's lens. The picture and the pointer go through this one mapping, so they cannot disagree.</summary>
public sealed class LensDistortion
{
    /// <summary>From -1 to 1; above 0 the middle of the picture swells.</summary>
    public float Intensity { get; set; }

    public float XMultiplier { get; set; } = 1;

    public float YMultiplier { get; set; } = 1;

    /// <summary>In viewport units.</summary>
    public Vector2 Center { get; set; } = new(0.5f);

    public float Scale { get; set; } = 1;

    public bool IsOn => Intensity != 0 && (XMultiplier > 0 || YMultiplier > 0);

    internal (float, float, float, Vector2, float) Settings => (Intensity, XMultiplier, YMultiplier, Center, Scale);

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
        var offset = Vector2.Max(new Vector2(XMultiplier, YMultiplier), new Vector2(0.0001f)) * (scaled - half - (2 * Center - Vector2.One));
        var radius = offset.Length();
        if (radius == 0)
            return (scaled, Vector2.Zero);

        var angle = float.DegreesToRadians(Math.Min(1.6f * Math.Max(Math.Abs(100 * Intensity), 1), 160));
        var spread = 2 * MathF.Tan(angle / 2);
        var factor = Intensity > 0 ? MathF.Tan(radius * angle) / (radius * spread) : MathF.Atan(radius * spread) / (angle * radius);
        return (scaled, offset * (factor - 1));
    }
}

using System.Numerics;

namespace LanternPost.Engine.World;

/// <summary>The bend of the camera's lens. The picture and the pointer go through this one mapping, so they cannot disagree.</summary>
public sealed class LensDistortion
{
    /// <summary>From -1 to 1; above 0 the middle of the picture swells.</summary>
    public float Intensity { get; set; }

    /// <summary>How much of the bend falls across the picture; 0 leaves its width straight.</summary>
    public float XMultiplier { get; set; } = 1;

    /// <summary>How much of the bend falls down the picture; 0 leaves its height straight.</summary>
    public float YMultiplier { get; set; } = 1;

    /// <summary>In viewport units: the bend is about the point at 0.5 + 2 × (centre − 0.5), so (0.5, 0.5) is the middle.</summary>
    public Vector2 Center { get; set; } = new(0.5f);

    /// <summary>Above 1 the picture is enlarged about its middle before it is bent.</summary>
    public float Scale { get; set; } = 1;

    public bool IsOn => Intensity != 0;

    internal (float Intensity, float XMultiplier, float YMultiplier, Vector2 Center, float Scale) Settings =>
        (Intensity, XMultiplier, YMultiplier, Center, Scale);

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
        var multipliers = Vector2.Max(new Vector2(XMultiplier, YMultiplier), new Vector2(0.0001f));
        var offset = multipliers * (scaled - half - (2 * Center - Vector2.One));
        var radius = offset.Length();
        if (radius == 0)
            return (scaled, Vector2.Zero);

        var angle = float.DegreesToRadians(Math.Min(1.6f * Math.Max(Math.Abs(100 * Intensity), 1), 160));
        var spread = 2 * MathF.Tan(angle / 2);
        var factor = Intensity > 0 ? MathF.Tan(radius * angle) / (radius * spread) : MathF.Atan(radius * spread) / (angle * radius);
        return (scaled, offset * (factor - 1));
    }
}

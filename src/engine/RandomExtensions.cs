using System.Numerics;

namespace LanternPost.Engine;

/// <summary>The shapes of chance that the game asks for.</summary>
public static class RandomExtensions
{
    public static float Range(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static Vector2 InsideUnitCircle(this Random random)
    {
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(random.NextSingle());
    }
}

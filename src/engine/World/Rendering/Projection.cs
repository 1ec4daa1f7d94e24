using System.Numerics;

namespace LanternPost.Engine.World.Rendering;

/// <summary>How the world falls on a picture of some size: the camera's, or the moon's.</summary>
internal readonly record struct Projection(Matrix4x4 WorldToClip, Vector2 Size)
{
    /// <summary>The pixels that a box can touch.</summary>
    public Rect AreaOf(Bounds box)
    {
        var (least, most) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < Bounds.CornerCount; i++)
        {
            var clip = Vector4.Transform(box.Corner(i), WorldToClip);
            if (clip.W <= 0)
                return new Rect(Vector2.Zero, Size);

            var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Size;
            (least, most) = (Vector2.Min(least, pixel), Vector2.Max(most, pixel));
        }

        return Rect.Between(least - Vector2.One, most + Vector2.One);
    }

    /// <summary>The pixels that a ball can touch, which are far fewer than those of the box around it when that is seen aslant.</summary>
    public Rect AreaOf(Vector3 center, float radius)
    {
        var clip = Vector4.Transform(center, WorldToClip);
        if (clip.W <= radius)
            return new Rect(Vector2.Zero, Size);

        var middle = new Vector2(clip.X, clip.Y) / clip.W;
        var m = WorldToClip;
        var away = new Vector3(m.M14, m.M24, m.M34);
        var slopes = new Vector2(
            (new Vector3(m.M11, m.M21, m.M31) - middle.X * away).Length(),
            (new Vector3(m.M12, m.M22, m.M32) - middle.Y * away).Length());
        var reach = slopes * radius / (clip.W - radius);
        return Rect.Between((middle - reach + Vector2.One) / 2 * Size, (middle + reach + Vector2.One) / 2 * Size);
    }

    public bool Touches(Bounds box, Rect area) => !AreaOf(box).Intersect(area).IsEmpty;
}

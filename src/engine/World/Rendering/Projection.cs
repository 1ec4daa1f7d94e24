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

    public bool Touches(Bounds box, Rect area) => !AreaOf(box).Intersect(area).IsEmpty;
}

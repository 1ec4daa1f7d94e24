using System.Numerics;
using LanternPost.Engine.Scenes;

namespace LanternPost.Engine.World;

/// <summary>
/// Looks down its object's negative z axis. It has no field of view of its own: the picture is enlarged and shifted until the subject
/// fills the free part of the viewport, so the perspective is the same in a window of any shape.
/// </summary>
/// <param name="screen">Where the picture shows.</param>
public sealed class Camera(IViewport screen) : Component
{
    // Close planes keep a 16-bit depth buffer precise enough.
    private const float NearestShare = 0.5f;
    private const float FarthestShare = 2;

    /// <summary>The scene's first camera, if it has one.</summary>
    public static Camera? Main => Stage.Scene.Root.FindActive<Camera>();

    /// <summary>The points of the world that must be in view.</summary>
    public required Vector3[] Subject { get; init; }

    public Color Background { get; init; } = Color.Black;

    /// <summary>What its picture is drawn through: the first switched-on volume at or below the camera's object.</summary>
    public PostProcessVolume? Effects => Owner.FindActive<PostProcessVolume>();

    /// <summary>In pixels from the window's lower left corner.</summary>
    public Rect Viewport => screen.Pixels;

    public WorldObject Place => (WorldObject)Owner;

    public WorldRoot World => WorldRoot.Of(Owner);

    /// <summary>From the world to the cube of -1 to 1 that OpenGL draws.</summary>
    internal Matrix4x4 WorldToClip
    {
        get
        {
            Matrix4x4.Invert(Place.LocalToWorld, out var view);
            var (zoom, shift, distance) = Frame(view);
            var (near, far) = (distance * NearestShare, distance * FarthestShare);
            return view * new Matrix4x4(
                zoom.X, 0, 0, 0,
                0, zoom.Y, 0, 0,
                -shift.X, -shift.Y, (far + near) / (near - far), -1,
                0, 0, 2 * far * near / (near - far), 0);
        }
    }

    public Vector2 ScreenToViewportPoint(Vector2 pixel) => (pixel - Viewport.Min) / Viewport.Size;

    public Vector2 ViewportToScreenPoint(Vector2 point) => Viewport.Min + point * Viewport.Size;

    public Vector2 WorldToViewportPoint(Vector3 point)
    {
        var clip = Vector4.Transform(point, WorldToClip);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2;
    }

    public Ray ViewportPointToRay(Vector2 point)
    {
        var toWorld = Place.LocalToWorld;
        Matrix4x4.Invert(toWorld, out var view);
        var (zoom, shift, _) = Frame(view);
        var slope = (2 * point - Vector2.One - shift) / zoom;
        return new Ray(toWorld.Translation, Vector3.Normalize(Vector3.TransformNormal(new Vector3(slope, -1), toWorld)));
    }

    private (Vector2 Zoom, Vector2 Shift, float Distance) Frame(in Matrix4x4 view)
    {
        var (least, most, distance) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity, 0f);
        foreach (var point in Subject)
        {
            var seen = Vector3.Transform(point, view);
            var slope = new Vector2(seen.X, seen.Y) / -seen.Z;
            (least, most, distance) = (Vector2.Min(least, slope), Vector2.Max(most, slope), distance - seen.Z / Subject.Length);
        }

        var (whole, free) = (screen.Pixels, screen.FreePixels);
        var fit = free.Size / (most - least);
        var zoom = 2 * Math.Min(fit.X, fit.Y) * Vector2.One / whole.Size;
        return (zoom, 2 * (free.Center - whole.Center) / whole.Size - zoom * (least + most) / 2, distance);
    }
}

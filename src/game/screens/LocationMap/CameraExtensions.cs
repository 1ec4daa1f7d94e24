using LanternPost.Engine.World;

namespace LanternPost.Game.Screens.LocationMap;

/// <summary>Between the screen and the world through the lens. With no lens, or one that is off, nothing is bent.</summary>
public static class CameraExtensions
{
    private const float BackwardShare = 1.5f;

    /// <summary>The lens that the camera's picture is drawn through, if it has one.</summary>
    public static LensDistortion? Lens(this Camera camera) => camera.Effects?.LensDistortion;

    /// <summary>About where a point of the world is drawn, through the lens that the camera has at this moment.</summary>
    public static Vector2 ScreenPointOf(this Camera camera, Vector3 worldPoint) => camera.WorldToScreenWithDistortion(camera.Lens(), worldPoint);

    /// <summary>The ray through what is drawn at a pixel.</summary>
    public static Ray GetDistortedRay(this Camera camera, Vector2 screenPoint, LensDistortion? lens) =>
        camera.ViewportPointToRay(DistortUVScreenToWorld(lens, camera.ScreenToViewportPoint(screenPoint)));

    public static Vector2 DistortUVScreenToWorld(LensDistortion? lens, Vector2 point) => lens?.SourceOf(point) ?? point;

    /// <summary>About where a point of the world is drawn: near enough to put a marker on, not to pick with.</summary>
    public static Vector2 WorldToScreenWithDistortion(this Camera camera, LensDistortion? lens, Vector3 worldPoint) =>
        camera.ViewportToScreenPoint(DistortUVWorldToScreen(lens, camera.WorldToViewportPoint(worldPoint)));

    public static Vector2 DistortUVWorldToScreen(LensDistortion? lens, Vector2 point)
    {
        var (scaled, shift) = lens?.Bend(point) ?? (point, Vector2.Zero);
        return scaled - shift * BackwardShare;
    }
}

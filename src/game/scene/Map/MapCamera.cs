using LanternPost.Engine.World;
using LanternPost.Game.Loading.Dioramas;
using LanternPost.Game.Scenes.Map.Scenery;

namespace LanternPost.Game.Scenes.Map;

/// <summary>The one viewpoint from which every map is seen.</summary>
public static class MapCamera
{
    /// <summary>The rotation of the camera, and so of anything flat that is to face it.</summary>
    public static readonly Vector3 Facing = new(-Theme.MapPitch, 0, 0);

    public static readonly Vector3 Position =
        Vector3.Transform(Vector3.UnitZ * Theme.MapDistance, WorldObject.Compose(Vector3.Zero, Facing, Vector3.One));

    // What a diorama may fill: down to the plinth's foot at the front, and up to a chimney on a hill at the back.
    private const float Rim = 0.3f;
    private const float Foot = -1.3f;
    private const float Shore = -0.5f;
    private const float Summit = 3.4f;

    /// <summary>The point that is drawn at the same pixel as the given one, but in front of all scenery near it.</summary>
    public static Vector3 InFrontOf(Vector3 point) => Vector3.Lerp(point, Position, 0.12f);

    public static WorldObject Build(IViewport screen)
    {
        var right = SectorGrid.HalfSize + new Vector2(Rim);
        var left = right with { X = -right.X };
        var camera = new Camera(screen)
        {
            Subject = [.. Diagonal(left), .. Diagonal(right)],
            Background = Theme.Night,
        };
        var volume = new PostProcessVolume
        {
            LensDistortion = new LensDistortion { Intensity = Theme.MapLens },
            Vignette = Theme.MapVignette,
            Grain = Theme.MapGrain,
        };
        return new WorldObject("Camera") { Position = Position, Rotation = Facing }.With(camera).With(volume);

        static Vector3[] Diagonal(Vector2 near) => [near.AtHeight(Foot), near.AtHeight(Shore), (-near).AtHeight(Summit)];
    }
}

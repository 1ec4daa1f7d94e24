using LanternPost.Engine.World;
using LanternPost.Game.Loading.Dioramas;
using LanternPost.Game.Scenes.Map.Scenery;

namespace LanternPost.Game.Scenes.Map;

/// <summary>The one viewpoint from which every map is seen.</summary>
public static class MapCamera
{
    /// <summary>The rotation of the camera, and so of anything flat that is to face it.</summary>
    public static readonly Vector3 Facing = new(-Theme.MapPitch, 0, 0);

    // What a diorama may fill: down to the plinth's foot at the front, and up to a chimney on a hill at the back.
    private const float Rim = 0.3f;
    private const float Foot = -1.3f;
    private const float Summit = 3.4f;

    public static WorldObject Build(IViewport screen)
    {
        var (right, left) = (SectorGrid.HalfSize + new Vector2(Rim), (SectorGrid.HalfSize + new Vector2(Rim)) * new Vector2(-1, 1));
        var camera = new Camera(screen)
        {
            Subject = [left.AtHeight(Foot), right.AtHeight(Foot), left.AtHeight(-0.5f), right.AtHeight(-0.5f), (-left).AtHeight(Summit), (-right).AtHeight(Summit)],
            Background = Theme.Night,
        };
        var volume = new PostProcessVolume
        {
            LensDistortion = new LensDistortion { Intensity = Theme.MapLens },
            Vignette = Theme.MapVignette,
            Grain = Theme.MapGrain,
        };
        var position = Vector3.Transform(Vector3.UnitZ * Theme.MapDistance, WorldObject.Compose(Vector3.Zero, Facing, Vector3.One));
        return new WorldObject("Camera") { Position = position, Rotation = Facing }.With(camera).With(volume);
    }
}

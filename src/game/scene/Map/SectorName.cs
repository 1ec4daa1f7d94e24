using LanternPost.Engine.Canvas;
using LanternPost.Engine.World;
using LanternPost.Game.Screens.LocationMap;

namespace LanternPost.Game.Scenes.Map;

/// <summary>Hangs a slip with its name under the badge of the sector that is pointed at, and keeps it within the map's view.</summary>
internal sealed class SectorName(Grid3DField sector, WorldObject badge, Widget view, Widget slip) : Component
{
    private static readonly Vector3 BelowBadge = new(0, -0.5f, 0);

    // The side panels' tabs stand at the view's right edge, with the bag's count of new things hanging out of its tab.
    private const float TabsRoom = Theme.TabWidth + Theme.Gap;

    private Camera? _camera;

    protected override void OnStarted() => _camera = Camera.Main;

    protected override void OnDisabled() => slip.Active = false;

    protected override void OnStep()
    {
        slip.Active = sector.IsPointedAt;
        if (!slip.Active || _camera is null)
            return;

        var wanted = _camera.ScreenPointOf(Vector3.Transform(BelowBadge, badge.LocalToWorld));
        var (room, scale) = (view.ScreenRect, Stage.Scene.Canvas.ScaleFactor);
        var size = slip.Size * scale;
        var max = room.Max - new Vector2((size.X / 2) + (TabsRoom * scale), 0);
        slip.ScreenPosition = Vector2.Clamp(wanted, Vector2.Min(room.Min + size with { X = size.X / 2 }, max), max);
    }
}

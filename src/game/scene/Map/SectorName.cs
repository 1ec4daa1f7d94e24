using LanternPost.Engine.Canvas;
using LanternPost.Engine.World;
using LanternPost.Game.Screens.LocationMap;

namespace LanternPost.Game.Scenes.Map;

/// <summary>
/// Hangs a slip with its name under the badge of the sector that is pointed at, and keeps it within the map's view. Where
/// something over the map would cover it there, as the lantern's call does when the oil has run out, it stands above the badge.
/// </summary>
internal sealed class SectorName(Grid3DField sector, WorldObject badge, Widget view, Widget slip) : Component
{
    private static readonly Vector3 BelowBadge = new(0, -0.5f, 0);
    private static readonly Vector3 AboveBadge = new(0, 0.6f, 0);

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

        // Placed once a frame, since every move asks for the canvas to be painted again.
        var size = slip.Size * Stage.Scene.Canvas.ScaleFactor;
        var below = WithinView(PointOf(BelowBadge), size);
        var slipThere = new Rect(below - new Vector2(size.X / 2, size.Y), size);
        slip.ScreenPosition = IsCovered(slipThere) ? WithinView(PointOf(AboveBadge) + new Vector2(0, size.Y), size) : below;
    }

    private Vector2 PointOf(Vector3 nearBadge) => _camera!.ScreenPointOf(Vector3.Transform(nearBadge, badge.LocalToWorld));

    // The slip hangs from the middle of its top edge.
    private Vector2 WithinView(Vector2 wanted, Vector2 size)
    {
        var room = view.ScreenRect;
        var max = room.Max - new Vector2((size.X / 2) + (TabsRoom * Stage.Scene.Canvas.ScaleFactor), 0);
        return Vector2.Clamp(wanted, Vector2.Min(room.Min + size with { X = size.X / 2 }, max), max);
    }

    private bool IsCovered(Rect rect)
    {
        ReadOnlySpan<Vector2> points = [rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)];
        foreach (var point in points)
        {
            if (Stage.Scene.Canvas.HitTest(point) is { } above && !above.IsWithin(view))
                return true;
        }

        return false;
    }
}

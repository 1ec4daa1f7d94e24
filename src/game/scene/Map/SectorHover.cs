using LanternPost.Engine.Motion;
using LanternPost.Engine.World;
using LanternPost.Game.Screens.LocationMap;

namespace LanternPost.Game.Scenes.Map;

/// <summary>Holds the lantern up to the sector under the pointer: warm light falls on it, its outline appears and its badge swells.</summary>
internal sealed class SectorHover(Grid3DField sector, PointLight lantern, MeshRenderer outline, WorldObject badge) : Component
{
    private float _warmth;

    protected override void OnCreated() => Show();

    protected override void OnStep()
    {
        _warmth = Math.Clamp(_warmth + (sector.IsPointedAt ? 1 : -1) * Clock.FrameTime / Theme.Quick, 0, 1);
        Show();
    }

    private void Show()
    {
        var warmth = Ease.InOut(_warmth);
        lantern.Intensity = warmth * Theme.SectorLanternStrength;
        outline.Opacity = warmth;
        badge.Scale = new Vector3(Theme.SectorBadgeSide * (1 + warmth * Theme.SectorBadgeGrowth));
    }
}

using LanternPost.Engine.Canvas;

namespace LanternPost.Game.Scenes;

// The map. Lengths in the world are in its own units, of which a sector is three wide.
public static partial class Theme
{
    public const float MapPitch = 42;
    public const float MapDistance = 34;
    public const float MapLens = 0.2f;
    public const float MapVignette = 0.045f;
    public const float MapGrain = 0.035f;

    public const float SectorOutlineInset = 0.08f;
    public const float SectorBadgeSide = 0.62f;
    public const float SectorBadgeGrowth = 0.25f;
    public const float SectorLanternRange = 2.1f;
    public const float SectorLanternStrength = 1.5f;
    public const float MarkerSide = 62;

    public const float PortalSide = 1.15f;
    public const float PortalHold = 2.5f;

    public static readonly Insets MapMargins = new(Left: 22, Top: 90, Right: 80, Bottom: 110);
}

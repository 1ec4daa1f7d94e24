/*
 * Replaces the handler's animation list with those found active in the hierarchy.
 */
namespace LanternPost.Game.Screens.LocationMap;

public sealed partial class MapAnimationsHandler
{
    public void Fill() => _mapAnimations = [.. Owner.FindAll<MapAnimation>().Where(animation => animation.Owner.IsActiveInHierarchy)];
}

/*
 * Refills the sector list with the owner's active sectors, and unhighlights those listed.
 */
namespace LanternPost.Game.Screens.LocationMap;

public sealed partial class GridReference
{
    public void FillUs() => _map3DGrids = [.. Owner.FindAll<Grid3DField>().Where(sector => sector.Owner.IsActiveInHierarchy)];

    public void ForceUnhighlight() => _map3DGrids.ForEach(sector => sector.Unhighlight());
}

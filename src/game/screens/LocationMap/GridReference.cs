using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.LocationMap;

/// <summary>A map's sectors, in the order in which the game model lists them.</summary>
public sealed partial class GridReference(params IEnumerable<Grid3DField> sectors) : Component
{
    private List<Grid3DField> _map3DGrids = [.. sectors];

    public void InitializeMap(GameModel model) =>
        GameContext.Running.ReloadMapService([.. _map3DGrids.Select(sector => sector.PopulateSector(model)).OfType<LocationPartModel>()]);
}

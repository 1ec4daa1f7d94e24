using LanternPost.Engine.World;

namespace LanternPost.Game.Screens.LocationMap;

/// <summary>The fog that lies on a sector until the map is populated.</summary>
public sealed class MapSectorFogOfWar(params IEnumerable<MeshRenderer> renderers)
{
    private readonly List<MeshRenderer> _forOfWarObjects = [.. renderers];

    public void SetState(bool shown)
    {
        foreach (var renderer in _forOfWarObjects)
            renderer.Enabled = shown;
    }
}

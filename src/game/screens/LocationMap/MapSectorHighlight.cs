/*
 * Maps a sector's state to the look of its marks, through the colour profile's first row for that
 * state. Highlight applies the row to the renderers, and Unhighlight switches them off whatever
 * the state.
 */
using LanternPost.Engine.World;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.LocationMap;

/// <summary>The marks by which a sector shows its state.</summary>
public sealed class MapSectorHighlight(MapSectorHighlightColorProfile profile, params IEnumerable<MeshRenderer> renderers)
{
    private readonly List<MeshRenderer> _highlightRenderer = [.. renderers];
    private readonly MapSectorHighlightColorProfile _mapGridColorProfile = profile;

    public void Highlight(MapSectorState state)
    {
        foreach (var renderer in _highlightRenderer)
        {
            if (_mapGridColorProfile.GetMaterial(state) is not { } row)
            {
                // A state without a row leaves the renderer as it was, and logs once per renderer.
                Log.Error("No material for state: " + state);
                continue;
            }

            renderer.Enabled = row.visible;
            if (row.visible)
                renderer.Material = row.material;
        }
    }

    public void Unhighlight()
    {
        foreach (var renderer in _highlightRenderer)
            renderer.Enabled = false;
    }
}

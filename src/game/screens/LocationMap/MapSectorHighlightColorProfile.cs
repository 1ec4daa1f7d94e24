using LanternPost.Engine.World;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.LocationMap;

/// <summary>How the sectors' marks look in each state.</summary>
public sealed class MapSectorHighlightColorProfile(params IEnumerable<HighlightMaterial> rows)
{
    private readonly List<HighlightMaterial> _stateMaterials = [.. rows];

    /// <summary>The first row for the state, or none.</summary>
    public HighlightMaterial? GetMaterial(MapSectorState state)
    {
        foreach (var row in _stateMaterials)
        {
            if (row.state == state)
                return row;
        }

        return null;
    }
}

/// <summary>Whether the marks show in one state, and in what material.</summary>
public sealed record HighlightMaterial(MapSectorState state, bool visible, Material material);

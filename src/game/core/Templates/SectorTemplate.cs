namespace LanternPost.Game.Core;

/// <summary>One sector of a map as it is authored.</summary>
public sealed record SectorTemplate(Coordinates Coordinates, StoryCard Card)
{
    /// <summary>What the place is called under the pointer; empty for a place without a name.</summary>
    public string NameTerm { get; init; } = "";

    public MarkerTemplate? Marker { get; init; }

    public IReadOnlyList<ReplayedInteraction> Replays { get; init; } = [];

    /// <summary>An unused sector, with none of its replays spent.</summary>
    public LocationPartModel CreateModel() =>
        new(Coordinates, Card, Replays.Select(replay => replay with { action = replay.action?.Fresh() }));
}

/// <summary>A riddle's symbol over a sector, which goes once all of the given portals have appeared.</summary>
public sealed record MarkerTemplate(RiddleScriptable Riddle, IReadOnlyList<PortalTemplate> RetiredBy);

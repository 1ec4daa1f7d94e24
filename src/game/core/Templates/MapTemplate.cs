using LanternPost.Engine.Motion;

namespace LanternPost.Game.Core;

/// <summary>What the scene builds a chapter's map from, afresh at every load.</summary>
public sealed class MapTemplate(string name) : DataAsset(name)
{
    /// <summary>The name of the scenery, which also holds the timelines that events and sequences name.</summary>
    public string Diorama { get; set; } = "";

    public ILoopingSound? Ambience { get; set; }

    public List<SectorTemplate> Sectors { get; init; } = [];

    public List<ExitCondition> Exits { get; init; } = [];

    public List<PortalTemplate> Portals { get; init; } = [];

    public List<MapEventTemplate> Events { get; init; } = [];

    public List<SequenceTemplate> Sequences { get; init; } = [];
}

/// <summary>A way out that stands on a sector's place and is held until it fills.</summary>
public sealed record PortalTemplate(string Name, Coordinates At, InspectorCondition Condition, BaseAction Action)
{
    public bool UnloadsMap { get; init; }

    public bool OnlyOnce { get; init; } = true;
}

/// <summary>A timeline that plays once when its condition holds, no earlier than the delay after the map was built.</summary>
public sealed record MapEventTemplate(InspectorCondition Condition, float Delay, string Timeline);

/// <summary>A chain of timelines that follows the story.</summary>
public sealed record SequenceTemplate(string Name, IReadOnlyList<ClipTemplate> Clips);

public sealed record ClipTemplate(InspectorCondition Condition, string Timeline, WrapMode Mode);

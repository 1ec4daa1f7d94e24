namespace LanternPost.Game.Core;

/// <summary>A sector's place as a record of its own.</summary>
public sealed class SectorCoordinate(string name, Coordinates place) : DataAsset(name)
{
    public Coordinates coordinates { get; } = place;

    public bool Match(SectorCoordinate other) => coordinates == other.coordinates;
}

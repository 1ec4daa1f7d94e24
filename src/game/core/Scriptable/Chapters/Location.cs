namespace LanternPost.Game.Core;

/// <summary>Where a chapter takes place. Its number names the chapter in the save file.</summary>
public sealed class Location(int id) : DataAsset($"Location{id}")
{
    public int locationID { get; } = id;
}

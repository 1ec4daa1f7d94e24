namespace LanternPost.Game.Core;

/// <summary>A stand-alone content record. Records refer to each other by reference; the name identifies one in stored data.</summary>
public abstract class DataAsset(string name)
{
    public string name { get; } = name;

    public override string ToString() => name;
}

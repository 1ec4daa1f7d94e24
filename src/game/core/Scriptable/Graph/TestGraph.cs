namespace LanternPost.Game.Core;

/// <summary>A writer's chart of what leads to what.</summary>
public sealed class TestGraph(string name) : DataAsset(name)
{
    public List<BaseNode> Nodes { get; } = [];
}

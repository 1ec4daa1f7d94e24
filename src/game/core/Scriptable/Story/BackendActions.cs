namespace LanternPost.Game.Core;

/// <summary>Actions that run without the player choosing them.</summary>
public sealed class BackendActions
{
    public List<BaseAction> relatedActions { get; init; } = [];
}

namespace LanternPost.Game.Core;

/// <summary>A list of actions kept together for authoring.</summary>
public sealed class WrapedAction
{
    public List<BaseAction> relatedActions { get; init; } = [];
}

namespace LanternPost.Game.Core;

/// <summary>The options offered after a story card's paragraph.</summary>
public sealed class NextOption
{
    public List<SingleOption> options { get; } = [];
}

namespace LanternPost.Game.Core;

/// <summary>A hint, and whether the player has taken it.</summary>
public sealed class HintState(RiddleHint hint)
{
    public RiddleHint riddleHint { get; } = hint;

    public bool used { get; set; }
}

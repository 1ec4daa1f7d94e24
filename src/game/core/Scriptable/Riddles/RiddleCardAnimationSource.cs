namespace LanternPost.Game.Core;

/// <summary>Holds a riddle card's picture.</summary>
public sealed class RiddleCardAnimationSource
{
    public BaseScreenAnimation? animation { get; set; }

    public BaseScreenAnimation? GetAnimation() => animation;
}

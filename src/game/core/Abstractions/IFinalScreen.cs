namespace LanternPost.Game.Core;

/// <summary>The ending and the credits.</summary>
public interface IFinalScreen : IFeature
{
    void StartApocalypse();

    void ForceFinishAnimation();
}

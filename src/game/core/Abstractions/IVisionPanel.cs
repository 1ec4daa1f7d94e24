namespace LanternPost.Game.Core;

/// <summary>The panel on which a doom card offers its options.</summary>
public interface IVisionPanel : IFeature
{
    void PlayDoomCard(DoomCard card);

    void ForceFinishAnimation();
}

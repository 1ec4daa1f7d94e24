namespace LanternPost.Game.Core;

/// <summary>Covers the screen while a game is set up.</summary>
public interface ILoadingScreen : IFeature
{
    /// <param name="time">Seconds after which the panel goes by itself.</param>
    void TurnOnLoadingPanel(float time);
}

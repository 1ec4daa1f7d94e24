namespace LanternPost.Game.Core;

/// <summary>A part of the game screen that can say whether it is open.</summary>
public interface IFeature
{
    bool IsActive { get; }
}

using LanternPost.Engine.Assets;

namespace LanternPost.Game.Core;

/// <summary>The picture of a card or a riddle.</summary>
public abstract class BaseScreenAnimation(string name) : DataAsset(name)
{
    /// <summary>Without one, the view uses its own mask.</summary>
    public Sprite? CustomMask { get; init; }

    /// <summary>The still image that stands for the picture in slots, symbols and badges.</summary>
    public abstract Sprite? GetSprite();
}

using LanternPost.Engine.Assets;

namespace LanternPost.Game.Core;

/// <summary>A record that supplies one image.</summary>
public abstract class BaseImageSource(string name, string description = "") : DataAsset(name)
{
    private readonly string _description = description;

    /// <summary>A writer's note.</summary>
    public string Description => _description;

    public Sprite? Sprite => GetSpriteImplementation();

    protected abstract Sprite? GetSpriteImplementation();
}

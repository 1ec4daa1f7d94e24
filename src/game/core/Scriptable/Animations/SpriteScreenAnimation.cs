/*
 * Resolves its still image through a shared sprite record, so GetSprite gives null when the record
 * or its image is absent.
 */
using LanternPost.Engine.Assets;

namespace LanternPost.Game.Core;

/// <summary>A picture of a single image.</summary>
public sealed class SpriteScreenAnimation(string name, SpriteScriptable? source) : BaseScreenAnimation(name)
{
    private readonly SpriteScriptable? _spriteScriptable = source;

    public bool DoNotMask { get; init; }

    public override Sprite? GetSprite() => _spriteScriptable?.sprite;
}

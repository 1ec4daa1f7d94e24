/*
 * Supplies the image it was built with, and takes its record name from that image, or "" without
 * one.
 */
using LanternPost.Engine.Assets;

namespace LanternPost.Game.Core;

/// <summary>An image as a record.</summary>
public sealed class SpriteScriptable(Sprite? image) : BaseImageSource(image?.Name ?? "")
{
    public Sprite? sprite { get; } = image;

    protected override Sprite? GetSpriteImplementation() => sprite;
}

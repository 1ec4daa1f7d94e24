/*
 * Draws a slot with two images, through one StartScreen overload for an item's animation and one
 * for a bare tag icon. Both overloads set both sprites, so nothing of the previous picture stays
 * behind.
 */
using LanternPost.Engine.Assets;
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Pictures;

namespace LanternPost.Game.Screens.Inventory;

/// <summary>The picture in a combination slot: a tag's icon, or the item that was placed.</summary>
public sealed class ItemSlotVisionScreen(Image backgroundImage, Image foregroundImage) : BaseVisionScreen
{
    private readonly Image _backgroundImage = backgroundImage;
    private readonly Image _foregroundImage = foregroundImage;

    public override void StartScreen(BaseScreenAnimation? animation)
    {
        // Only a parallax animation brings a background; for another kind, or for null, the cast
        // yields null and the sprite is cleared.
        _backgroundImage.Sprite = (animation as ParallaxScreenAnimation)?.Background;
        _foregroundImage.Sprite = animation?.GetSprite();
        _foregroundImage.Active = animation is not null;
    }

    public override void StartScreen(Sprite? expectedTagIcon)
    {
        _backgroundImage.Sprite = null;
        _foregroundImage.Sprite = expectedTagIcon;
        _foregroundImage.Active = true;
    }

    public void SetBackgroundVisibility(bool visible) => _backgroundImage.Active = visible;
}

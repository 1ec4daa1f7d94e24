/*
 * Puts a sprite into one Image and switches that Image on or off; an animation is reduced to the
 * single sprite it returns.
 */
using LanternPost.Engine.Assets;
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Pictures;

namespace LanternPost.Game.Screens.Credits;

/// <summary>Shows a picture as one still image in a slot of the ending.</summary>
public sealed class EndGameItemScreen(Image itemSprite) : BaseVisionScreen
{
    private readonly Image _itemSprite = itemSprite;

    public override void StartScreen(BaseScreenAnimation? animation)
    {
        // A null animation changes nothing, so the image stays as it was, shown or hidden.
        if (animation is not null)
            StartScreen(animation.GetSprite());
    }

    public override void StartScreen(Sprite? expectedTagIcon)
    {
        _itemSprite.Enabled = true;
        _itemSprite.Sprite = expectedTagIcon;
    }

    public override void StopScreen() => _itemSprite.Enabled = false;
}

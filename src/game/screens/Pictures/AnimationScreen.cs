/*
 * Puts a picture on two image layers, setting each layer's sprite and visibility together. A
 * parallax animation uses both layers, any other animation or a lone sprite uses the foreground,
 * and a null animation clears and hides both.
 */
using LanternPost.Engine.Assets;
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Pictures;

/// <summary>The two layers of a still picture; one that has nothing to show is hidden.</summary>
public sealed class AnimationScreen(Image backgroundImage, Image foregroundImage)
{
    private readonly Image _backgroundImage = backgroundImage;
    private readonly Image _foregroundImage = foregroundImage;

    public void SetAnimationSprite(BaseScreenAnimation? animation)
    {
        var parallax = animation as ParallaxScreenAnimation;
        Show(_foregroundImage, animation?.GetSprite(), animation is not null);
        // The failed cast gives null here, which removes a background left by an earlier parallax.
        Show(_backgroundImage, parallax?.Background, parallax is not null);
    }

    public void SetSprite(Sprite? sprite)
    {
        Show(_foregroundImage, sprite, true);
        Show(_backgroundImage, null, false);
    }

    private static void Show(Image layer, Sprite? sprite, bool shown)
    {
        layer.Sprite = sprite;
        layer.Active = shown;
    }
}

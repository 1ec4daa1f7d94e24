/*
 * Switches between a two-layer parallax driven by the timeline player and a single static image,
 * chosen by the animation's type. StopScreen saves the timeline's position, and the next start
 * with the same timeline resumes there. A static picture clears the player's timeline, so a
 * parallax after it is assigned anew, without the saved time.
 */
using LanternPost.Engine.Assets;
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Motion;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Pictures;

/// <summary>Shows a picture with its two layers drifting, and takes the drift up again where it was stopped.</summary>
public sealed class AnimatedVisionScreen : BaseVisionScreen
{
    private double savedTime;

    public required Sprite? defaultMask { get; init; }

    public required Image background { get; init; }

    public required Image foreground { get; init; }

    public required Image parallaxMask { get; init; }

    public required TimelinePlayer director { get; init; }

    public required SceneObject parallaxObject { get; init; }

    public required Image staticImage { get; init; }

    /// <summary>Holds the static image, and is its mask while enabled.</summary>
    public required Image staticImageObject { get; init; }

    public override void StartScreen(BaseScreenAnimation? animation)
    {
        // This reset happens even for a null animation, which changes nothing else.
        background.AnchoredPosition = foreground.AnchoredPosition = Vector2.Zero;
        if (animation is ParallaxScreenAnimation parallax)
            ShowParallax(parallax);
        else if (animation is not null)
            ShowStatic(animation);
    }

    public override void StopScreen()
    {
        savedTime = director.Time;
        // The player keeps its timeline, which is how ShowParallax recognises a picture that it
        // should resume.
        foreground.Sprite = background.Sprite = null;
    }

    private void ShowParallax(ParallaxScreenAnimation animation)
    {
        background.Sprite = animation.Background;
        foreground.Sprite = animation.Foreground;
        parallaxMask.Sprite = animation.CustomMask ?? defaultMask;
        if (director.Asset == animation.Animation)
        {
            director.Time = savedTime;
            // Applies the restored time to the layers at once.
            director.Evaluate();
        }
        else
        {
            director.Asset = animation.Animation;
        }

        staticImageObject.Active = false;
        parallaxObject.Active = true;
    }

    private void ShowStatic(BaseScreenAnimation animation)
    {
        staticImage.Sprite = animation.GetSprite();
        staticImageObject.Active = true;
        parallaxObject.Active = false;
        director.Asset = null;
        // Only the mask is disabled; its object stays active, because it holds the static image.
        if (animation is SpriteScreenAnimation single)
            staticImageObject.Enabled = !single.DoNotMask;
    }
}

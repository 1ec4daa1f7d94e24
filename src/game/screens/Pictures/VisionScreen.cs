/*
 * Passes a picture or a single icon to the animation screen as a still. Stopping sends null, which
 * clears and hides both layers.
 */
using LanternPost.Engine.Assets;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Pictures;

/// <summary>Shows a picture still.</summary>
public sealed class VisionScreen(AnimationScreen animationScreen) : BaseVisionScreen
{
    private readonly AnimationScreen _animationScreen = animationScreen;

    public override void StartScreen(BaseScreenAnimation? animation)
    {
        // Null leaves the current picture in place; clearing goes through StopScreen.
        if (animation is not null)
            _animationScreen.SetAnimationSprite(animation);
    }

    public override void StartScreen(Sprite? expectedTagIcon) => _animationScreen.SetSprite(expectedTagIcon);

    public override void StopScreen() => _animationScreen.SetAnimationSprite(null);
}

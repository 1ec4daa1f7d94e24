using LanternPost.Engine.Assets;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Pictures;

/// <summary>A view of a card's picture.</summary>
public class BaseVisionScreen : Component
{
    public virtual void StartScreen(BaseScreenAnimation? animation)
    {
    }

    public virtual void StopScreen()
    {
    }

    /// <summary>Shows a single image, such as the icon of the tag that a slot expects.</summary>
    public virtual void StartScreen(Sprite? expectedTagIcon)
    {
    }
}

using LanternPost.Engine.Canvas;
using LanternPost.Game.Audio;

namespace LanternPost.Game.Screens.Buttons;

/// <summary>Sounds a usable button's click. It goes before the button on their object, since the click may disable the button.</summary>
/// <param name="button">The inner button.</param>
/// <param name="sound">None for the default button sound.</param>
public sealed class ClickSound(Button button, AudioClipContainer? sound = null) : Component, IClickHandler
{
    public AudioClipContainer? Sound { get; set; } = sound;

    public void OnClick(PointerEvent pointer)
    {
        if (button.IsUsable)
            SfxManager.I?.PlayButtonSound(Sound);
    }
}

using LanternPost.Engine.Canvas;

namespace LanternPost.Game.Screens.Widgets;

/// <summary>Two colours for an image, for the scene to bind to a button becoming usable and unusable.</summary>
public sealed class InteractableColorChange(Graphic image, Color enabledColor, Color disabledColor) : Component
{
    public void SetEnabled() => image.Color = enabledColor;

    public void SetDisabled() => image.Color = disabledColor;
}

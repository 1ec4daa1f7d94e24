namespace LanternPost.Game.Screens.Buttons;

public enum ButtonState
{
    Normal = 0,
    Hover = 1,
    Pressed = 2,
    Inactive = 3,
}

/// <summary>The look of a button in one state.</summary>
/// <param name="accentColor">Given to the view's accent images and texts.</param>
/// <param name="boarderPaddingScaleFactor">The scale that the border moves towards.</param>
/// <param name="buttonState">The state described.</param>
/// <param name="scaleFactor">The scale that the body moves towards.</param>
/// <param name="mainStateTransitionSpeed">The largest change of either scale in a second.</param>
public sealed record ButtonStateParameters(
    Color accentColor,
    Vector2 boarderPaddingScaleFactor,
    ButtonState buttonState,
    Vector2 scaleFactor,
    float mainStateTransitionSpeed = 10);

/// <summary>The looks of one kind of button, a state each.</summary>
public sealed class ButtonStateProfile(params ButtonStateParameters[] buttonStates)
{
    private readonly ButtonStateParameters[] _buttonStates = buttonStates;

    public ButtonStateParameters? GetButtonStateParameters(ButtonState state)
    {
        foreach (var entry in _buttonStates)
        {
            if (entry.buttonState == state)
                return entry;
        }

        return null;
    }
}

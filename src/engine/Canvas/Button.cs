/*
 * Turns pointer events on a widget into clicks and a visible state. The handlers only note
 * hovering and pressing; OnStep combines those notes with whether the button is usable, and calls
 * OnStateChanged when the result differs. Clicks do not wait for a step: OnClick checks usability
 * itself and goes through OnClicked to the listeners. Derived classes override these two hooks.
 */
using LanternPost.Engine.Scenes;

namespace LanternPost.Engine.Canvas;

public enum ControlState
{
    /// <summary>
    /// First, so it is the state before any step; a button that starts out normal gets no
    /// OnStateChanged call for it.
    /// </summary>
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>Makes its widget clickable. It has no looks of its own.</summary>
public class Button : Component, IClickHandler, IHoverHandler, IPressHandler
{
    private bool _isHovered;
    private bool _isPressed;

    public event Action? Clicked;

    /// <summary>The button's own flag; a group above it can disable it too.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsUsable => Interactable && Owner is Widget { IsInteractableInHierarchy: true };

    /// <summary>As of the last step.</summary>
    public ControlState State { get; private set; }

    /// <summary>Runs the listeners, whether or not the button is usable.</summary>
    public void RaiseClicked() => Clicked?.Invoke();

    public void RemoveAllListeners() => Clicked = null;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        // Asks afresh, since State may date from before the button was disabled.
        if (IsUsable)
            OnClicked();
    }

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => _isHovered = true;

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => _isHovered = false;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => _isPressed = true;

    void IPressHandler.OnPointerUp(PointerEvent pointer) => _isPressed = false;

    /// <summary>
    /// An override that leaves out the base call keeps Clicked from being raised.
    /// </summary>
    protected virtual void OnClicked() => RaiseClicked();

    protected virtual void OnStateChanged(ControlState state)
    {
    }

    protected override void OnCreated()
    {
        if (Owner is not Widget widget)
            throw new InvalidOperationException($"A button needs a widget, and '{Owner}' is none.");
        widget.IsPointerTarget = true;
    }

    protected override void OnStep()
    {
        // The first match wins: a button both pressed and hovered is Pressed, and an unusable one
        // is Disabled whatever the pointer does.
        var state = !IsUsable ? ControlState.Disabled
            : _isPressed ? ControlState.Pressed
            : _isHovered ? ControlState.Highlighted
            : ControlState.Normal;
        if (state == State)
            return;

        State = state;
        OnStateChanged(state);
    }

    /// <summary>
    /// Forgets the pointer, so that a press or hover from before does not show when the button is
    /// enabled again.
    /// </summary>
    protected override void OnDisabled() => _isHovered = _isPressed = false;
}

/*
 * Turns pointer events into two flags and derives one ButtonState from them and from whether the
 * button can be used. The handlers only record; the look is applied on each step, when the
 * profile's parameters for the current state go to the view processor. Enabling and disabling both
 * put the view back to the normal look. View and label are optional, and without them the calls
 * that need them do nothing.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Screens.Buttons;

/// <summary>The game's button: it stands beside an inner button, which owns the click, and gives it a label and a look for each state.</summary>
public class UIButton(Button button, ButtonStateProfile profile, BaseButtonViewProcessor? view = null, LocalizedText? label = null)
    : Component, IHoverHandler, IPressHandler
{
    private readonly Button _button = button;
    private readonly LocalizedText? _localizedText = label;
    private readonly BaseButtonViewProcessor? _buttonViewProcessor = view;
    private readonly ButtonStateProfile _buttonStateProfile = profile;
    private bool _isOnHover;
    private bool _isPressed;

    public event Action? OnEnter;

    public event Action? OnExit;

    public Button Button => _button;

    protected bool IsPressed => _isPressed;

    protected bool IsOnHover => _isOnHover;

    /// <summary>Replaces whatever a click did before.</summary>
    public void Populate(Action? callback)
    {
        // Clearing first means that repeated calls do not stack callbacks; a null callback leaves
        // the click with nothing to do.
        _button.RemoveAllListeners();
        _button.Clicked += callback;
    }

    public void Populate(NamedAction namedAction)
    {
        Populate(namedAction.Action);
        // An empty name keeps the label as it was, although the click has been replaced by now.
        if (namedAction.ActionName == "")
            return;

        _localizedText?.AddPostfix(namedAction.Postfix);
        SetTextOnly(namedAction.ActionName);
    }

    public void SetTextOnly(string term) => _localizedText?.Initialize(term);

    public virtual void SetInteractivity(bool interactable) => _button.Interactable = interactable;

    public virtual bool Interactivity() => _button.Interactable;

    /// <summary>
    /// The first match wins: a button that is both pressed and hovered gives Pressed, and one that
    /// cannot be used gives Inactive whatever the flags say. Interactivity() is virtual, so a
    /// subclass can answer from its own state, as UIHoldButton does.
    /// </summary>
    public ButtonState DeterminedState() =>
        !Interactivity() ? ButtonState.Inactive
        : _isPressed ? ButtonState.Pressed
        : _isOnHover ? ButtonState.Hover
        : ButtonState.Normal;

    public void OnPointerEnter(PointerEvent pointer)
    {
        // The flag is kept even while the button is unusable, so a pointer already resting on it
        // counts as soon as it becomes usable; only the event is held back.
        _isOnHover = true;
        if (_button.Interactable)
            OnEnter?.Invoke();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        _isOnHover = false;
        if (_button.Interactable)
            OnExit?.Invoke();
    }

    public virtual void OnPointerDown(PointerEvent pointer) => _isPressed = true;

    public virtual void OnPointerUp(PointerEvent pointer) => _isPressed = false;

    protected override void OnStep()
    {
        // When the profile has no look for the state, the view keeps the last one.
        if (_buttonStateProfile.GetButtonStateParameters(DeterminedState()) is { } look)
            _buttonViewProcessor?.Proces(look);
    }

    protected override void OnEnabled() => ResetView();

    protected override void OnDisabled()
    {
        ResetView();
        // A press or hover does not outlive disabling; the button comes back as unpressed and
        // waits for new pointer events.
        _isOnHover = _isPressed = false;
    }

    private void ResetView()
    {
        if (_buttonStateProfile.GetButtonStateParameters(ButtonState.Normal) is { } look)
            _buttonViewProcessor?.ResetState(look);
    }
}

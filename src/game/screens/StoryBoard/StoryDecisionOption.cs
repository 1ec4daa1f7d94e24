/*
 * Wraps a UIButton as one answer in a story column. A caller runs Initialize with the action, may
 * register hover handlers while the option is open, and ends with MarkAsUsed, either when a choice
 * is made or when a saved history is replayed. That last call fixes wasUsed, which the history
 * reads through IHistoryButton, and decides whether the button stays on screen.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Buttons;

namespace LanternPost.Game.Screens.StoryBoard;

/// <summary>One decision button in a story column: open until a choice is made, then chosen or hidden for good.</summary>
public sealed class StoryDecisionOption(UIButton button, FitTextHeight fitTextHeight) : Component, IDecisionOption, IHistoryButton, IHoverHandler
{
    private readonly UIButton _button = button;
    private readonly FitTextHeight _fitTextHeight = fitTextHeight;
    private Action? _onHover;
    private Action? _onUnhover;

    /// <summary>Whether this is the option that was chosen.</summary>
    public bool wasUsed { get; private set; }

    bool IHistoryButton.WasChosen => wasUsed;

    public void Initialize(NamedAction action)
    {
        wasUsed = false;
        _button.Owner.Name = action.ActionName;
        _button.Populate(action);
        _fitTextHeight.FitHeight();
    }

    public void RegisterToEvent(RegisterEventType type, Action action)
    {
        if (type == RegisterEventType.OnHover)
            _onHover += action;
        else if (type == RegisterEventType.OnUnhover)
            _onUnhover += action;
    }

    public void UnRegisterToEvent(RegisterEventType type, Action action)
    {
        if (type == RegisterEventType.OnHover)
            _onHover -= action;
        else if (type == RegisterEventType.OnUnhover)
            _onUnhover -= action;
    }

    public void Show()
    {
        if (_button.IsAlive)
            _button.Owner.Active = true;
        else
            Log.Info("Button is null but how");
    }

    public void Hide() => _button.Owner.Active = false;

    /// <summary>
    /// After a choice StoryLog calls this on every open option, with true for the one whose option
    /// equals the chosen one; a replay passes the saved flag instead.
    /// </summary>
    public void MarkAsUsed(bool wasTheChoosenOne)
    {
        wasUsed = wasTheChoosenOne;
        _button.SetInteractivity(false);
        // Drops all hover subscribers at once, so a chosen option that stays visible no longer
        // answers the pointer.
        _onHover = _onUnhover = null;
        if (wasTheChoosenOne)
            Show();
        else
            Hide();
    }

    public void OnPointerEnter(PointerEvent pointer) => _onHover?.Invoke();

    public void OnPointerExit(PointerEvent pointer) => _onUnhover?.Invoke();
}

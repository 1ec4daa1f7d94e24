namespace LanternPost.Game.Screens.LocationMap;

/// <summary>Sits beside a collider and passes what the pointer does there on to the handlers that it was last given.</summary>
public sealed class MouseInputProxy : BaseMouseGridInput
{
    private Action? _onMouseOver;
    private Action? _onMouseEnter;
    private Action? _onMouseExit;
    private Action? _onMouseDown;
    private Action? _onMouseHold;
    private Action? _onMouseUp;

    public override void PopulateInputEvents(Action over, Action enter, Action exit, Action down, Action hold, Action up) =>
        (_onMouseOver, _onMouseEnter, _onMouseExit, _onMouseDown, _onMouseHold, _onMouseUp) = (over, enter, exit, down, hold, up);

    public override void MouseOver() => _onMouseOver?.Invoke();

    public override void MouseEnter() => _onMouseEnter?.Invoke();

    public override void MouseExit() => _onMouseExit?.Invoke();

    public override void MouseDown() => _onMouseDown?.Invoke();

    public override void MouseHold() => _onMouseHold?.Invoke();

    public override void MouseUp() => _onMouseUp?.Invoke();
}

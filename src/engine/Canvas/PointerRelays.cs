using LanternPost.Engine.Scenes;

namespace LanternPost.Engine.Canvas;

/// <summary>Binds an object's hover to two callbacks.</summary>
public sealed class HoverRelay(Action enter, Action exit) : Component, IHoverHandler
{
    public void OnPointerEnter(PointerEvent pointer) => enter();

    public void OnPointerExit(PointerEvent pointer) => exit();
}

/// <summary>Binds a press on an object to two callbacks.</summary>
public sealed class PressRelay(Action down, Action up) : Component, IPressHandler
{
    public void OnPointerDown(PointerEvent pointer) => down();

    public void OnPointerUp(PointerEvent pointer) => up();
}

/// <summary>Binds the beginning and the end of a drag of an object to callbacks.</summary>
public sealed class DragRelay(Action? begin = null, Action? end = null) : Component, IDragHandler
{
    public void OnBeginDrag(PointerEvent pointer) => begin?.Invoke();

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer) => end?.Invoke();
}

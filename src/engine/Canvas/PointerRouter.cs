/*
 * Compares the widget under the pointer with what was hovered, pressed and dragged before, and
 * sends the differences as events. Dispatch hit-tests once per call, settles hover, then handles a
 * press, a release or a drag, and the wheel last. Receivers are found by walking up from the
 * target, but a press and a drag stay with the objects chosen when the button went down, wherever
 * the pointer goes.
 */
using System.Numerics;
using LanternPost.Engine.Input;
using LanternPost.Engine.Scenes;

namespace LanternPost.Engine.Canvas;

/// <summary>Turns each frame's pointer into hover, press, click, drag and scroll events for the components under it.</summary>
public sealed class PointerRouter
{
    /// <summary>In canvas units: less than this is a shaky click.</summary>
    private const float DragThreshold = 10;

    private readonly CanvasRoot _canvas;
    private readonly InputFrame _input;
    private readonly List<SceneObject> _hovered = [];
    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private bool _isDragging;
    private Vector2 _lastPosition;

    internal PointerRouter(CanvasRoot canvas, InputFrame input)
    {
        _canvas = canvas;
        _input = input;
    }

    /// <summary>The pointer target under the pointer when this frame began.</summary>
    public Widget? Target { get; private set; }

    public bool IsOverInterface => Target is not null;

    private PointerEvent Here => new(_input.PointerPosition);

    /// <summary>Hands an event to each running handler on one object.</summary>
    public static void Send<T>(SceneObject? receiver, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // A null receiver makes the comparison false, so nothing is sent. The count is read again
        // on each turn because a handler may change the components.
        for (var i = 0; i < receiver?.Components.Count; i++)
        {
            if (receiver.Components[i] is T handler and Component { IsRunning: true })
                call(handler, pointer);
        }
    }

    internal void Dispatch()
    {
        Target = _input.HasPointer ? _canvas.HitTest(_input.PointerPosition) : null;
        FollowHover();
        if (_input.WentDown(Key.PrimaryButton))
            Press();
        else if (_input.WentUp(Key.PrimaryButton))
            Release();
        else if (_dragged is not null)
            Drag();

        if (_input.WheelNotches != 0)
        {
            var turned = Here with { Delta = new Vector2(0, _input.WheelNotches) };
            Send<IScrollHandler>(Nearest(static part => part is IScrollHandler), turned, static (handler, e) => handler.OnScroll(e));
        }
    }

    private void FollowHover()
    {
        // Runs backwards so that removing an entry skips none. With no target, every hovered
        // object is left.
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var left = _hovered[i];
            if (Target?.IsWithin(left) == true)
                continue;

            _hovered.RemoveAt(i);
            Send<IHoverHandler>(left, Here, static (handler, e) => handler.OnPointerExit(e));
        }

        // Climbs from the target and stops at the first object already hovered, since its
        // ancestors were entered along with it. A move between two children therefore does not
        // re-enter their parent.
        for (SceneObject? entered = Target; entered is not null && !_hovered.Contains(entered); entered = entered.Parent)
        {
            _hovered.Add(entered);
            Send<IHoverHandler>(entered, Here, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    private void Press()
    {
        _lastPosition = _input.PointerPosition;
        _pressed = NearestPressable();
        _dragged = Nearest(static part => part is IDragHandler);
        Send<IPressHandler>(_pressed, Here, static (handler, e) => handler.OnPointerDown(e));
    }

    private void Drag()
    {
        var moved = Here with { Delta = _input.PointerPosition - _lastPosition };
        // Until the drag begins, _lastPosition stays where the press was, so slow movement adds up
        // and the first delta covers the whole distance. At a scale of 0.5 the threshold is 5
        // pixels; afterwards only a frame without movement is skipped.
        if (moved.Delta.Length() <= (_isDragging ? 0 : DragThreshold * _canvas.ScaleFactor))
            return;

        if (!_isDragging)
        {
            _isDragging = true;

            // Dragging a list by one of its buttons scrolls the list and is no click.
            if (_pressed != _dragged)
                EndPress();
            Send<IDragHandler>(_dragged, Here, static (handler, e) => handler.OnBeginDrag(e));
        }

        _lastPosition = _input.PointerPosition;
        Send<IDragHandler>(_dragged, moved, static (handler, e) => handler.OnDrag(e));
    }

    private void Release()
    {
        // Decided before EndPress clears _pressed. A press already ended by a drag leaves null
        // here, so no click follows.
        var clicked = _pressed == NearestPressable() ? _pressed : null;
        EndPress();
        Send<IClickHandler>(clicked, Here, static (handler, e) => handler.OnClick(e));
        if (_isDragging)
            Send<IDragHandler>(_dragged, Here, static (handler, e) => handler.OnEndDrag(e));
        _dragged = null;
        _isDragging = false;
    }

    /// <summary>
    /// Clearing _pressed gives each press a single OnPointerUp, even when a drag ended it before
    /// the button came up.
    /// </summary>
    private void EndPress()
    {
        Send<IPressHandler>(_pressed, Here, static (handler, e) => handler.OnPointerUp(e));
        _pressed = null;
    }

    private SceneObject? NearestPressable() => Nearest(static part => part is IPressHandler or IClickHandler);

    /// <summary>The first object from the target upwards that has such a handler running.</summary>
    private SceneObject? Nearest(Func<Component, bool> isHandler)
    {
        for (SceneObject? candidate = Target; candidate is not null; candidate = candidate.Parent)
        {
            if (candidate.Components.Any(part => part.IsRunning && isHandler(part)))
                return candidate;
        }

        return null;
    }
}

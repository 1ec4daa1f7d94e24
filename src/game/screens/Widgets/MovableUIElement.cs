using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Widgets;

/// <summary>Lets the player drag a widget that is anchored to the canvas's centre, but not off the canvas.</summary>
public sealed class MovableUIElement(Widget rectTransform, CanvasRoot canvas) : Component, IPressHandler, IDragHandler, IMovableElement
{
    private readonly Widget _rectTransform = rectTransform;
    private readonly CanvasRoot _canvas = canvas;
    private readonly Widget _canvasRectTransform = canvas;
    private Vector2 _currentTargetPositon;

    public Vector2 CurrentPosition => _currentTargetPositon;

    Vector2 IMovableElement.TargetPosition => CurrentPosition;

    public void OnPointerDown(PointerEvent pointer) => _rectTransform.BringToFront();

    public void OnBeginDrag(PointerEvent pointer) => _rectTransform.BringToFront();

    public void OnDrag(PointerEvent pointer) => ClampPosition(pointer.Delta);

    public void LoadSavedPosition(Vector2 position) => ChangePosition(position);

    public void ChangePosition(Vector2 position) => _rectTransform.AnchoredPosition = _currentTargetPositon = position;

    /// <summary>Brings the widget back within the canvas, which may have shrunk from under it.</summary>
    public void KeepOnCanvas() => ClampPosition(Vector2.Zero);

    protected override void OnEnabled() => KeepOnCanvas();

    private void ClampPosition(Vector2 pixels)
    {
        var reach = _canvasRectTransform.Size / 2;
        ChangePosition(Vector2.Clamp(_rectTransform.AnchoredPosition + pixels / _canvas.ScaleFactor, -reach, reach));
    }
}

using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Widgets;

/// <summary>A handle that resizes a widget about its centre and keeps its shape.</summary>
/// <param name="target">The widget that is resized.</param>
/// <param name="canvas">Its canvas.</param>
/// <param name="minMaxSize">The smallest and the largest width; 100 and 1000 unless given.</param>
public sealed class UIElementResizer(Widget target, CanvasRoot canvas, Vector2? minMaxSize = null)
    : Component, IPressHandler, IDragHandler, IResizableElement
{
    private readonly Widget _targetRectTransform = target;
    private readonly Vector2 _minMaxSize = minMaxSize ?? new Vector2(100, 1000);
    private readonly CanvasRoot _canvas = canvas;
    private Vector2 _originalSizeDelta;
    private float _aspectRatio = 1;
    private Vector2 _startMousePosition;
    private Vector2 _currentSizeDelta;

    public Vector2 CurrentSizeDelta => _currentSizeDelta;

    public Vector2 InitalSizeDelta => new(_minMaxSize.X);

    Vector2 IResizableElement.CurrentSize => CurrentSizeDelta;

    public void OnPointerDown(PointerEvent pointer)
    {
        _startMousePosition = _canvas.ScreenToLocal(pointer.Position) ?? Vector2.Zero;
        _originalSizeDelta = _targetRectTransform.SizeDelta;
        _aspectRatio = _originalSizeDelta.X / _originalSizeDelta.Y;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_canvas.ScreenToLocal(pointer.Position) is not { } local)
            return;

        // The canvas's local point is in units already; dividing by its scale again would leave the handle behind on a large
        // window and ahead of the pointer on a small one.
        var width = _originalSizeDelta.X + (local.X - _startMousePosition.X) * 2;
        width = Math.Clamp(width, _minMaxSize.X, _minMaxSize.Y);
        ApplySizeDelta(new Vector2(width, width / _aspectRatio));
    }

    public void ApplySizeDelta(Vector2 size) => _targetRectTransform.SizeDelta = _currentSizeDelta = size;
}

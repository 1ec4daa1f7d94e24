/*
 * Builds each tween from an owner, a getter, a setter, a target and a duration. The setters go
 * through the ordinary properties, so every changed value invalidates the picture, and a new
 * SizeDelta the layout too.
 */
using System.Numerics;
using LanternPost.Engine.Motion;

namespace LanternPost.Engine.Canvas;

/// <summary>The tweens that move a widget.</summary>
public static class WidgetTweens
{
    public static Tween FadeTo(this Widget widget, float alpha, float duration) =>
        Tween.Of(widget, () => widget.Alpha, value => widget.Alpha = value, alpha, duration);

    public static Tween MoveTo(this Widget widget, Vector2 position, float duration) =>
        Tween.Of(widget, () => widget.AnchoredPosition, value => widget.AnchoredPosition = value, position, duration);

    /// <summary>
    /// Replaces X alone in the position as it stands at each write, so a MoveYTo running alongside
    /// keeps its own axis; MoveTo would overwrite both.
    /// </summary>
    public static Tween MoveXTo(this Widget widget, float x, float duration) =>
        Tween.Of(widget, () => widget.AnchoredPosition.X, value => widget.AnchoredPosition = widget.AnchoredPosition with { X = value }, x, duration);

    public static Tween MoveYTo(this Widget widget, float y, float duration) =>
        Tween.Of(widget, () => widget.AnchoredPosition.Y, value => widget.AnchoredPosition = widget.AnchoredPosition with { Y = value }, y, duration);

    public static Tween ScaleXTo(this Widget widget, float x, float duration) =>
        Tween.Of(widget, () => widget.Scale.X, value => widget.Scale = widget.Scale with { X = value }, x, duration);

    /// <summary>
    /// Along a stretched axis this is added to the distance between the anchors: with a 200 unit
    /// span, -20 gives 180.
    /// </summary>
    public static Tween ResizeTo(this Widget widget, Vector2 size, float duration) =>
        Tween.Of(widget, () => widget.SizeDelta, value => widget.SizeDelta = value, size, duration);

    public static Tween TintTo(this Graphic graphic, Color color, float duration) =>
        Tween.Of(graphic, () => graphic.Color, value => graphic.Color = value, color, duration, Color.Lerp);

    /// <summary>
    /// Each write also stops the wheel's glide. With a Range of 300, position 0.25 gives an offset
    /// of 225.
    /// </summary>
    public static Tween ScrollTo(this ScrollView view, float position, float duration) =>
        Tween.Of(view, () => view.VerticalPosition, value => view.VerticalPosition = value, position, duration);
}

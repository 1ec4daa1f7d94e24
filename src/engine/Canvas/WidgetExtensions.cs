using System.Numerics;

namespace LanternPost.Engine.Canvas;

/// <summary>Placing a widget within a nested expression.</summary>
public static class WidgetExtensions
{
    /// <summary>Puts one of the widget's nine places on the same place of its parent, then moves it right by x and up by y.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0)
        where T : Widget
    {
        widget.IgnoresLayout = true;
        widget.AnchorMin = widget.AnchorMax = widget.Pivot = anchor;
        widget.AnchoredPosition = new Vector2(x, y);
        return widget;
    }

    /// <summary>Fills the parent, less the insets.</summary>
    public static T Stretched<T>(this T widget, Insets insets = default)
        where T : Widget => widget.Between(Anchor.BottomLeft, Anchor.TopRight, insets);

    /// <summary>
    /// Spans from one anchor to another, less the insets. Along an axis on which both are the same,
    /// the widget keeps its own size and stands that far in from the side it is anchored to.
    /// </summary>
    public static T Between<T>(this T widget, Vector2 min, Vector2 max, Insets insets = default)
        where T : Widget
    {
        var pivot = new Vector2(min.X == max.X ? min.X : 0.5f, min.Y == max.Y ? min.Y : 0.5f);
        widget.IgnoresLayout = true;
        widget.AnchorMin = min;
        widget.AnchorMax = max;
        widget.Pivot = pivot;
        widget.AnchoredPosition = new Vector2(float.Lerp(insets.Left, -insets.Right, pivot.X), float.Lerp(insets.Bottom, -insets.Top, pivot.Y));
        widget.SizeDelta = new Vector2(
            min.X == max.X ? widget.SizeDelta.X : -insets.Horizontal,
            min.Y == max.Y ? widget.SizeDelta.Y : -insets.Vertical);
        return widget;
    }

    public static T Sized<T>(this T widget, float width, float height)
        where T : Widget => widget.Wide(width).High(height);

    public static T Sized<T>(this T widget, float side)
        where T : Widget => widget.Sized(side, side);

    public static T Wide<T>(this T widget, float width)
        where T : Widget
    {
        widget.FitsWidth = false;
        widget.SizeDelta = widget.SizeDelta with { X = width };
        return widget;
    }

    public static T High<T>(this T widget, float height)
        where T : Widget
    {
        widget.FitsHeight = false;
        widget.SizeDelta = widget.SizeDelta with { Y = height };
        return widget;
    }

    /// <summary>Takes a share of the room left over in its row or column.</summary>
    public static T Flexible<T>(this T widget, float share = 1)
        where T : Widget
    {
        widget.Flex = share;
        return widget;
    }

    public static T Turned<T>(this T widget, float degrees)
        where T : Widget
    {
        widget.Rotation = degrees;
        return widget;
    }

    public static T PointerTarget<T>(this T widget)
        where T : Widget
    {
        widget.IsPointerTarget = true;
        return widget;
    }
}

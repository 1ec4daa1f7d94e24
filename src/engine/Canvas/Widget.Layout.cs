using System.Numerics;

namespace LanternPost.Engine.Canvas;

// Measuring and arranging. Both are cached, and redone only after something that they depend on has changed.
public partial class Widget
{
    private float? _contentWidth;
    private (float Width, float Height)? _contentHeight;
    private Vector2? _arrangedFor;

    /// <summary>Places the children, whose anchors then do not count.</summary>
    public Layout? Layout { get; set => SetShape(ref field, value); }

    /// <summary>Keeps to its anchors although its parent has a layout, as a background does.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            if (SetShape(ref field, value))
                ParentWidget?.InvalidateLayout();
        }
    }

    /// <summary>Its share of the room left over along a row or column. 0 takes just its own size.</summary>
    public float Flex { get; set => SetShape(ref field, value); }

    /// <summary>Whether the width is that of the content (the text, or the laid-out children) and not <see cref="SizeDelta"/>.</summary>
    public bool FitsWidth { get; set => SetShape(ref field, value); }

    public bool FitsHeight { get; set => SetShape(ref field, value); }

    /// <summary>The least size that fitting the content may give.</summary>
    public Vector2 MinSize { get; set => SetShape(ref field, value); }

    /// <summary>The greatest width that fitting the content may give; text wraps there.</summary>
    public float MaxWidth { get; set => SetShape(ref field, value); } = float.PositiveInfinity;

    /// <summary>Width to height. When set, the widget is the largest rectangle of that shape within the one its anchors give.</summary>
    public float? AspectRatio { get; set => SetShape(ref field, value); }

    /// <summary>The height that the content needs at the present width.</summary>
    public float PreferredHeight => ContentHeight(Size.X);

    /// <summary>The place that the parent's layout gave, in the parent's space.</summary>
    internal Rect Slot { get; set; }

    internal bool IsLaidOut => !IgnoresLayout && ParentWidget?.Layout is not null;

    /// <summary>An entry of a scrolled list keeps to its slot, so a long list is painted and hit entry by entry, not widget by widget.</summary>
    internal bool IsListEntry => IsLaidOut && ParentWidget!.Parent is ScrollView;

    internal float WantedWidth => FitsWidth ? Math.Min(MaxWidth, Math.Max(MinSize.X, _contentWidth ??= MeasureWidth())) : SizeDelta.X;

    /// <summary>Gives the widget this height and leaves its anchors as they are.</summary>
    public void SetHeight(float height)
    {
        var betweenAnchors = IsLaidOut ? 0 : (AnchorMax.Y - AnchorMin.Y) * (ParentWidget?.Size.Y ?? 0);
        FitsHeight = false;
        SizeDelta = SizeDelta with { Y = height - betweenAnchors };
    }

    /// <summary>Forgets the measures of this widget and of every layout that holds it.</summary>
    public void InvalidateLayout()
    {
        _contentWidth = null;
        _contentHeight = null;
        _arrangedFor = null;
        Invalidate();
        if (IsLaidOut)
            ParentWidget!.InvalidateLayout();
    }

    protected virtual float MeasureWidth() => Layout?.MeasureWidth(this) ?? 0;

    protected virtual float MeasureHeight(float width) => Layout?.MeasureHeight(this, width) ?? 0;

    protected override void OnChildrenChanged()
    {
        InvalidateContents();
        if (Layout is not null)
            InvalidateLayout();
    }

    internal float WantedHeight(float width) => FitsHeight ? Math.Max(MinSize.Y, ContentHeight(width)) : SizeDelta.Y;

    /// <summary>The rectangle in the parent's space, before scale and rotation.</summary>
    internal Rect FrameWithin(Vector2 parentSize)
    {
        if (IsLaidOut)
        {
            ParentWidget!.Arrange(parentSize);
            return new Rect(Slot.Min + AnchoredPosition, Slot.Size);
        }

        var stretched = (AnchorMax - AnchorMin) * parentSize + SizeDelta;
        var width = AnchorMin.X == AnchorMax.X ? WantedWidth : stretched.X;
        var size = new Vector2(width, AnchorMin.Y == AnchorMax.Y ? WantedHeight(width) : stretched.Y);
        if (AspectRatio is { } ratio)
            size = Vector2.Min(size, new Vector2(size.Y * ratio, size.X / ratio));

        var pivot = (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * parentSize + AnchoredPosition;
        return new Rect(pivot - Pivot * size, size);
    }

    private float ContentHeight(float width)
    {
        if (_contentHeight?.Width != width)
            _contentHeight = (width, MeasureHeight(width));
        return _contentHeight!.Value.Height;
    }

    private void Arrange(Vector2 size)
    {
        if (_arrangedFor == size)
            return;

        Layout!.Arrange(this, size);
        _arrangedFor = size;
    }
}

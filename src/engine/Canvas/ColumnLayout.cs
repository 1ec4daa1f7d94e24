using System.Numerics;

namespace LanternPost.Engine.Canvas;

/// <summary>Children one under another, from the top.</summary>
public sealed record ColumnLayout : Layout
{
    /// <summary>Whether every child is as wide as the column, whatever its own width.</summary>
    public bool StretchesChildren { get; init; } = true;

    internal override float MeasureWidth(Widget parent) =>
        Members(parent).Select(static child => child.WantedWidth).DefaultIfEmpty().Max() + Padding.Horizontal;

    internal override float MeasureHeight(Widget parent, float width) => RigidHeight(parent, width) + Padding.Vertical;

    internal override void Arrange(Widget parent, Vector2 size)
    {
        var spare = size.Y - MeasureHeight(parent, size.X);
        var shares = Members(parent).Sum(static child => child.Flex);
        var top = size.Y - Padding.Top - (shares > 0 ? 0 : spare * (1 - Alignment.Y));
        foreach (var child in parent.Children.OfType<Widget>().Where(static child => !child.IgnoresLayout))
        {
            // A hidden child takes no room but knows its width, so that its text can be measured before it is shown.
            var width = WidthOf(child, size.X);
            var height = !child.Active ? 0 : child.Flex > 0 ? Math.Max(0, spare) * child.Flex / shares : child.WantedHeight(width);
            child.Slot = new Rect(Padding.Left + (size.X - Padding.Horizontal - width) * Alignment.X, top - height, width, height);
            if (child.Active)
                top -= height + Gap;
        }
    }

    private float RigidHeight(Widget parent, float width) =>
        Members(parent).Sum(child => child.Flex > 0 ? 0 : child.WantedHeight(WidthOf(child, width))) + Gaps(Members(parent).Count());

    private float WidthOf(Widget child, float columnWidth)
    {
        var inner = columnWidth - Padding.Horizontal;
        return StretchesChildren ? inner : Math.Min(inner, child.WantedWidth);
    }
}

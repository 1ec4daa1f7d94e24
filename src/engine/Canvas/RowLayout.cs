/*
 * Lays the active children out in one line, giving flexible ones a share of the width that the
 * rigid ones, gaps and padding leave. Measuring the height and arranging both start from Widths,
 * because a child's height depends on the width it is given.
 */
using System.Numerics;

namespace LanternPost.Engine.Canvas;

/// <summary>Children side by side, from the left.</summary>
public sealed record RowLayout : Layout
{
    /// <summary>Whether every child is as high as the row, whatever its own height.</summary>
    public bool StretchesChildren { get; init; }

    internal override float MeasureWidth(Widget parent) =>
        Members(parent).Sum(static child => child.WantedWidth) + Gaps(Members(parent).Count()) + Padding.Horizontal;

    internal override float MeasureHeight(Widget parent, float width) =>
        Widths(parent, width).Select(static member => member.Child.WantedHeight(member.Width)).DefaultIfEmpty().Max() + Padding.Vertical;

    internal override void Arrange(Widget parent, Vector2 size)
    {
        var members = Widths(parent, size.X);
        // Flexible children have normally used up the room already, leaving about 0 for the
        // alignment to distribute. When the children are too wide this is negative, and with an
        // Alignment.X of 0 they run over on the right.
        var spare = size.X - Padding.Horizontal - Gaps(members.Count) - members.Sum(static member => member.Width);
        var inner = size.Y - Padding.Vertical;
        var left = Padding.Left + spare * Alignment.X;
        foreach (var (child, width) in members)
        {
            var height = StretchesChildren ? inner : child.WantedHeight(width);
            child.Slot = new Rect(left, Padding.Bottom + (inner - height) * Alignment.Y, width, height);
            left += width + Gap;
        }
    }

    private List<(Widget Child, float Width)> Widths(Widget parent, float rowWidth)
    {
        var members = Members(parent).ToList();
        var rigid = members.Sum(static child => child.Flex > 0 ? 0 : child.WantedWidth);
        // For a row of 420 without padding, gaps of 10, a rigid child of 100 and flexes of 1 and
        // 2, 300 is spare and is split into 100 and 200.
        var spare = Math.Max(0, rowWidth - Padding.Horizontal - Gaps(members.Count) - rigid);
        var shares = members.Sum(static child => child.Flex);
        return members.ConvertAll(child => (child, child.Flex > 0 ? spare * child.Flex / shares : child.WantedWidth));
    }
}

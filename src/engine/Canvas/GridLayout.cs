/*
 * Places the active children row by row in equal cells. Measuring and arranging take the column
 * count from the same width rule, so the measured height matches the rows laid out.
 */
using System.Numerics;

namespace LanternPost.Engine.Canvas;

/// <summary>Children in cells of one size, as many to a row as fit, from the top.</summary>
public sealed record GridLayout(Vector2 Cell) : Layout
{
    internal override float MeasureWidth(Widget parent) => WidthOf(Members(parent).Count()) + Padding.Horizontal;

    internal override float MeasureHeight(Widget parent, float width)
    {
        var rows = (int)MathF.Ceiling(Members(parent).Count() / (float)ColumnsIn(width));
        return rows * Cell.Y + Gaps(rows) + Padding.Vertical;
    }

    internal override void Arrange(Widget parent, Vector2 size)
    {
        var columns = ColumnsIn(size.X);
        var left = Padding.Left + (size.X - Padding.Horizontal - WidthOf(columns)) * Alignment.X;
        var top = size.Y - Padding.Top - (size.Y - MeasureHeight(parent, size.X)) * (1 - Alignment.Y);
        foreach (var (index, child) in Members(parent).Index())
        {
            var (row, column) = int.DivRem(index, columns);
            child.Slot = new Rect(new Vector2(left + column * (Cell.X + Gap), top - row * (Cell.Y + Gap) - Cell.Y), Cell);
        }
    }

    private float WidthOf(int columns) => columns * Cell.X + Gaps(columns);

    /// <summary>
    /// A row of n columns has n - 1 gaps, so one gap is added before dividing: a width of 320 with
    /// cells of 100 and gaps of 10 gives 330 / 110 = 3. The 0.001 keeps rounding from losing a
    /// column that fits exactly.
    /// </summary>
    private int ColumnsIn(float width) => Math.Max(1, (int)((width - Padding.Horizontal + Gap) / (Cell.X + Gap) + 0.001f));
}

/*
 * Paints the selection as one tinted strip per row, then the caret on top, using the label's row
 * height and positions directly as its own drawing coordinates.
 */
using System.Numerics;
using LanternPost.Engine.Canvas;

namespace LanternPost.Engine.Text;

/// <summary>Draws a text field's caret and selection over its label. The caret does not blink, so that a resting field costs no frames.</summary>
internal sealed class TextMarks(Label label) : Graphic("Marks")
{
    private const float CaretWidth = 2.5f;
    private const float TintStrength = 0.25f;

    /// <summary>Shows that a line break is selected.</summary>
    private const float BreakWidth = 6;

    public TextSelection Selection { get; set => SetLook(ref field, value); }

    public bool ShowsCaret { get; set => SetLook(ref field, value); }

    protected override void Draw(Painter painter, Vector2 size)
    {
        var height = label.LineHeight;
        if (!Selection.IsEmpty)
            DrawSelection(painter, height);
        if (!ShowsCaret)
            return;

        // At the end of a full-width row the caret is held back so that it stays inside the right
        // edge.
        var caret = label.PlaceOf(Selection.Caret);
        painter.Target.DrawRect(Math.Min(caret.X, size.X - CaretWidth), caret.Y + height * 0.1f, CaretWidth, height * 0.8f, painter.Brush(Color));
    }

    private void DrawSelection(Painter painter, float height)
    {
        var (from, to) = (label.PlaceOf(Selection.Start), label.PlaceOf(Selection.End));
        // Rounding keeps a row top that comes out at 2.9999 heights in row 3.
        var (first, last) = ((int)MathF.Round(from.Y / height), (int)MathF.Round(to.Y / height));
        var seen = painter.Target.LocalClipBounds;
        // Rows outside the clip are skipped, so a long selection costs only what shows.
        for (var row = Math.Max(first, (int)(seen.Top / height)); row <= last && row * height < seen.Bottom; row++)
        {
            var left = row == first ? from.X : 0;
            // Of rows 1 to 3, the first two end 6 past their text, so even an empty one shows; row
            // 3 stops at the selection's end.
            var right = row == last ? to.X : label.RowWidth(row) + BreakWidth;
            painter.Target.DrawRect(left, row * height, right - left, height, painter.Brush(Color.WithAlpha(TintStrength)));
        }
    }
}

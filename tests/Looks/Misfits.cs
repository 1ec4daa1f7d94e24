using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.Screens.Credits;
using static LanternPost.Tests.Looks.Foreground;

namespace LanternPost.Tests.Looks;

/// <summary>Finds what is wrong with the layout of the screen as it stands.</summary>
internal sealed class Misfits(CanvasRoot canvas)
{
    private const float SmallestTarget = 44;

    /// <summary>In units. A line's box is higher than its letters, and a tilted thing's bounds are wider than it is.</summary>
    private const float Graze = 4;

    /// <summary>The middle and the sides, but not the corners, where a smaller button may sit.</summary>
    private static readonly Vector2[] Directions = [Vector2.Zero, Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    private readonly Foreground _front = new(canvas);

    public IEnumerable<string> All() =>
    [
        .. _front.Texts.SelectMany(text => OfAnything(text).Concat(OfText(text)).Select(fault => $"{text} {fault}")),
        .. _front.Controls.SelectMany(control => OfAnything(control).Concat(OfControl(control)).Select(fault => $"{control} {fault}")),
    ];

    /// <summary>Any sheet that a widget is on, and the rows and columns that have laid it out.</summary>
    private static IEnumerable<Widget> Holders(Widget widget) => Ancestors(widget).Where(above => above.Name == "Sheet").Concat(
        Ancestors(widget).Prepend(widget).TakeWhile(part => part is { IgnoresLayout: false, ParentWidget.Layout: not null })
            .Select(part => part.ParentWidget!));

    private IEnumerable<string> OfAnything(Piece piece)
    {
        if (!Holds(piece.Clip, piece.Area, sidewaysOnly: piece.Scrolls))
            yield return "is cut off";
        if (piece.Seen.IsEmpty)
            yield break;

        if (Holders(piece.Widget).FirstOrDefault(holder => !Holds(holder.ScreenRect, piece.Seen)) is { } holder)
            yield return $"runs out of '{holder.Name}'";
        if (Probes(piece.Seen).Select(canvas.HitTest).FirstOrDefault(hit => Covers(hit, piece.Widget)) is { } cover)
            yield return $"is covered by '{cover.Name}'";
    }

    private IEnumerable<string> OfText(Piece text)
    {
        if (((Label)text.Widget).Overflows)
            yield return "does not fit its place";

        // The columns of the credits and their titles share one place, and keep clear of each other by blank lines.
        if (text.Seen.IsEmpty || Ancestors(text.Widget).Any(above => above.Get<CreditsMaker>() is not null))
            yield break;

        var others = _front.Texts.Where(other => _front.IsInFrontOf(other.Widget, text.Widget))
            .Concat(_front.Controls.Where(control => !text.Widget.IsWithin(control.Widget)));
        foreach (var other in others.Where(other => Overlap(text.Seen, other.Seen)))
            yield return $"overlaps {other}";
    }

    private IEnumerable<string> OfControl(Piece control)
    {
        var size = control.Widget.Size;
        if (Math.Min(size.X, size.Y) < SmallestTarget)
            yield return $"is too small a target: {size.X:0} x {size.Y:0}";
    }

    private bool Covers(Widget? hit, Widget widget) => hit is not null && !hit.IsWithin(widget) && _front.IsInFrontOf(hit, widget);

    private IEnumerable<Vector2> Probes(Rect area)
    {
        var reach = Vector2.Max(Vector2.Zero, area.Size / 2 - new Vector2(2 * Graze * canvas.ScaleFactor));
        return Directions.Select(direction => area.Center + reach * direction);
    }

    private bool Holds(Rect outer, Rect inner, bool sidewaysOnly = false)
    {
        var beyond = Vector2.Max(outer.Min - inner.Min, inner.Max - outer.Max) / canvas.ScaleFactor;
        return beyond.X <= Graze && (sidewaysOnly || beyond.Y <= Graze);
    }

    private bool Overlap(Rect one, Rect other) => one.Intersect(other).Size / canvas.ScaleFactor is { X: > Graze, Y: > Graze };
}

using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;

namespace LanternPost.Tests.Looks;

/// <summary>The texts and controls that the player is meant to see and use now: all that shows, less what a scrim has put aside.</summary>
internal sealed class Foreground
{
    /// <summary>What is laid over other things on purpose, without being as high as the window.</summary>
    private static readonly string[] Slips = ["Notice", "Note", "Veil", "DebugMenu"];

    private readonly Dictionary<Widget, int> _depths = [];
    private readonly List<(Widget Widget, Rect Area)> _covers = [];
    private readonly Rect _window;

    public Foreground(CanvasRoot canvas)
    {
        _window = canvas.PixelRect;
        List<Piece> pieces = [];
        Gather(canvas, _window, pieces);
        pieces.RemoveAll(IsPutAside);
        Texts = pieces.FindAll(piece => piece.Widget is Label);
        Controls = pieces.FindAll(piece => piece.Widget is not Label);
    }

    public List<Piece> Texts { get; }

    /// <summary>Those that can be used.</summary>
    public List<Piece> Controls { get; }

    public static IEnumerable<Widget> Ancestors(Widget widget)
    {
        for (var above = widget.ParentWidget; above is not null; above = above.ParentWidget)
            yield return above;
    }

    public bool IsInFrontOf(Widget widget, Widget other) => _depths.GetValueOrDefault(widget, -1) > _depths[other];

    private void Gather(Widget widget, Rect clip, List<Piece> pieces)
    {
        if (widget is not { Active: true, Alpha: > 0 })
            return;

        _depths[widget] = _depths.Count;
        var scrolls = widget is ScrollView { Range: > 0 } || widget.Name == "Roll";
        if (widget is Label { Enabled: true } label && !string.IsNullOrWhiteSpace(label.Text))
            pieces.Add(new Piece(label, label.TextBounds.Transformed(label.LocalToScreen), clip));
        else if (Slips.Contains(widget.Name) || (widget.IsPointerTarget && widget.ScreenRect.Height >= _window.Height - 1))
            _covers.Add((widget, widget.ScreenRect));
        else if (widget.Get<Button>() is { IsUsable: true })
            pieces.Add(new Piece(widget, widget.ScreenRect, clip));

        var first = pieces.Count;
        var inner = widget.ClipsChildren ? clip.Intersect(widget.ScreenRect) : clip;
        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is Widget child)
                Gather(child, inner, pieces);
        }

        for (var i = first; scrolls && i < pieces.Count; i++)
            pieces[i] = pieces[i] with { Scrolls = true };
    }

    private bool IsPutAside(Piece piece) => _covers.Exists(cover =>
        IsInFrontOf(cover.Widget, piece.Widget) && !piece.Widget.IsWithin(cover.Widget) && (Slips.Contains(cover.Widget.Name)
            ? !cover.Area.Intersect(piece.Area).IsEmpty
            : cover.Area.Contains(Vector2.Clamp(piece.Area.Center, Vector2.One, _window.Max - Vector2.One))));

    /// <param name="Widget">A label or a button.</param>
    /// <param name="Area">In pixels: a label's lines, or a button's rectangle.</param>
    /// <param name="Clip">The part of the window that it can show in.</param>
    internal sealed record Piece(Widget Widget, Rect Area, Rect Clip)
    {
        /// <summary>Whether it is in a list that moves, and so may lie above or below its clip.</summary>
        public bool Scrolls { get; init; }

        public Rect Seen => Area.Intersect(Clip);

        public override string ToString() =>
            Widget is Label { Text: var text } ? $"\"{(text.Length > 50 ? text[..50] : text).ReplaceLineEndings(" ")}\"" : $"'{Widget.Name}'";
    }
}

using System.Numerics;

namespace LanternPost.Engine.Canvas;

/// <summary>A rule that places a widget's children. It is a value: to change a padding, give the widget a changed copy.</summary>
public abstract record Layout
{
    public float Gap { get; init; }

    public Insets Padding { get; init; }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.TopLeft;

    internal abstract float MeasureWidth(Widget parent);

    internal abstract float MeasureHeight(Widget parent, float width);

    /// <summary>Sets the slot of every child.</summary>
    internal abstract void Arrange(Widget parent, Vector2 size);

    private protected static IEnumerable<Widget> Members(Widget parent) =>
        parent.Children.OfType<Widget>().Where(static child => child is { Active: true, IgnoresLayout: false });

    private protected float Gaps(int count) => Gap * Math.Max(0, count - 1);
}

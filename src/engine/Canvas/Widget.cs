using System.Numerics;
using LanternPost.Engine.Scenes;

namespace LanternPost.Engine.Canvas;

/// <summary>
/// A rectangle on the canvas, anchored to its parent's or placed by its parent's layout. Its own space has the origin
/// at its lower left corner. It is also the group of all below it: alpha and interactability are handed down.
/// </summary>
public partial class Widget(string name = "") : SceneObject(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The lower left anchor, as a share of the parent. Where it differs from the upper right one, the widget stretches.</summary>
    public Vector2 AnchorMin { get; set => SetShape(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => SetShape(ref field, value); } = Middle;

    /// <summary>The point that is positioned, and about which the widget scales and turns, as a share of its own size.</summary>
    public Vector2 Pivot { get; set => SetLook(ref field, value); } = Middle;

    /// <summary>From the anchor to the pivot; in a layout, a nudge from the place that the layout gave.</summary>
    public Vector2 AnchoredPosition { get; set => SetLook(ref field, value); }

    /// <summary>The size; along a stretched axis, what is added to the distance between the anchors.</summary>
    public Vector2 SizeDelta { get; set => SetShape(ref field, value); }

    public Vector2 Scale { get; set => SetLook(ref field, value); } = Vector2.One;

    /// <summary>In degrees; positive turns left.</summary>
    public float Rotation { get; set => SetLook(ref field, value); }

    public float Alpha { get; set => SetLook(ref field, value); } = 1;

    /// <summary>When false, every button at or below this widget is disabled, and still blocks the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer stops at this rectangle. Its events go to the nearest handler at or above it.</summary>
    public bool IsPointerTarget { get; set; }

    /// <summary>Lets the pointer through this widget and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    public bool ClipsChildren { get; set => SetLook(ref field, value); }

    /// <summary>Over how many units clipped children fade out towards the top and the bottom; 0 is a hard edge.</summary>
    public float SoftEdge { get; set => SetLook(ref field, value); }

    /// <summary>A promise that this widget hides all behind it. While it fills the window unfaded, nothing behind it is drawn.</summary>
    public bool IsOpaque { get; set => SetLook(ref field, value); }

    public Widget? ParentWidget => Parent as Widget;

    public CanvasRoot? Canvas => this as CanvasRoot ?? ParentWidget?.Canvas;

    public bool IsInteractableInHierarchy => Interactable && (ParentWidget?.IsInteractableInHierarchy ?? true);

    /// <summary>Always current: layout is redone on demand, so nothing needs rebuilding by hand.</summary>
    public Vector2 Size => Frame.Size;

    /// <summary>The pivot in canvas units from the canvas's centre, which a change of the window's size leaves alone.</summary>
    public Vector2 WorldPosition
    {
        get => ScreenPosition / RequireCanvas().ScaleFactor - RequireCanvas().Size / 2;
        set => ScreenPosition = (value + RequireCanvas().Size / 2) * RequireCanvas().ScaleFactor;
    }

    /// <summary>The pivot in pixels from the window's lower left corner.</summary>
    public Vector2 ScreenPosition
    {
        get => Vector2.Transform(Pivot * Size, LocalToScreen);
        set
        {
            if (ParentWidget?.ScreenToLocal(value) is { } target)
            {
                var frame = Frame;
                var shift = target - (frame.Min + Pivot * frame.Size);

                // Rounding must not count as movement, or a widget that follows a resting point would be redrawn for ever.
                if (shift.LengthSquared() > 1e-5f)
                    AnchoredPosition += shift;
            }
        }
    }

    /// <summary>The upright bounds in pixels from the window's lower left corner.</summary>
    public Rect ScreenRect => new Rect(Vector2.Zero, Size).Transformed(LocalToScreen);

    public Matrix3x2 LocalToScreen => ToParent(Frame) * (ParentWidget?.LocalToScreen ?? Matrix3x2.Identity);

    /// <summary>The number of the last painting that reached this widget.</summary>
    internal int PaintedIn { get; set; }

    /// <summary>Whether the children show only where this widget's own picture does, in place of that picture.</summary>
    protected internal virtual bool IsMask => false;

    protected internal virtual bool StopsPointer => IsPointerTarget;

    private Rect Frame => FrameWithin(ParentWidget?.Size ?? Vector2.Zero);

    /// <returns>The point in this widget's own space, or none if the widget is scaled to nothing.</returns>
    public Vector2? ScreenToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(LocalToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : null;

    /// <summary>Asks for the window to be drawn again, unless this widget is hidden or covered.</summary>
    public void Invalidate()
    {
        if (Active)
            (ParentWidget ?? this).InvalidateContents();
    }

    /// <summary>Draws the widget's own picture, under its children, in rows from its top left corner.</summary>
    protected internal virtual void Paint(Painter painter, Vector2 size)
    {
    }

    /// <summary>Stores a value that changes only how the widget looks.</summary>
    /// <returns>Whether it differed.</returns>
    protected bool SetLook<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;

        stored = value;
        Invalidate();
        return true;
    }

    /// <summary>Stores a value that may also change the room that the widget takes.</summary>
    protected bool SetShape<T>(ref T stored, T value)
    {
        var changed = SetLook(ref stored, value);
        if (changed)
            InvalidateLayout();
        return changed;
    }

    internal Matrix3x2 ToParent(Rect frame)
    {
        if (Scale == Vector2.One && Rotation == 0)
            return Matrix3x2.CreateTranslation(frame.Min);

        var pivot = Pivot * frame.Size;
        return Matrix3x2.CreateScale(Scale, pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot)
            * Matrix3x2.CreateTranslation(frame.Min);
    }

    private void InvalidateContents()
    {
        if (Canvas is { } canvas && PaintedIn == canvas.Paintings)
            canvas.Repaint();
    }

    private CanvasRoot RequireCanvas() => Canvas ?? throw new InvalidOperationException($"'{this}' has no place until it is on a canvas.");
}

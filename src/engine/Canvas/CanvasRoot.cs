using System.Numerics;
using LanternPost.Engine.Assets;
using SkiaSharp;

namespace LanternPost.Engine.Canvas;

/// <summary>The widget that is the window: 1920 × 1080 units scaled to its pixels, and more on the longer side for other shapes.</summary>
public sealed class CanvasRoot : Widget
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    private readonly IDisplay _display;
    private Painter? _painter;

    internal CanvasRoot(IDisplay display)
        : base("Canvas")
    {
        _display = display;
        AnchorMin = AnchorMax = Pivot = Vector2.Zero;
        FollowDisplay();
    }

    /// <summary>Pixels to a canvas unit.</summary>
    public float ScaleFactor => Scale.X;

    public Rect PixelRect { get; private set; }

    /// <summary>What shows where no widget does.</summary>
    public Color Background { get; set => SetLook(ref field, value); } = Color.Black;

    internal bool NeedsPainting { get; private set; } = true;

    internal int Paintings { get; private set; }

    /// <summary>Has the next frame drawn whatever has changed, as after the window was uncovered.</summary>
    public void Repaint() => NeedsPainting = true;

    /// <summary>The topmost pointer target at a point given in pixels from the lower left corner.</summary>
    public Widget? HitTest(Vector2 pixel) => PixelRect.Contains(pixel) ? HitTest(this, Vector2.Zero, pixel) : null;

    protected override void OnFreed() => _painter?.Dispose();

    internal void FollowDisplay()
    {
        var pixels = Vector2.Max(_display.Size, Vector2.One);
        var scale = Math.Min(pixels.X / ReferenceSize.X, pixels.Y / ReferenceSize.Y);
        PixelRect = new Rect(Vector2.Zero, pixels);
        Scale = new Vector2(scale);
        SizeDelta = pixels / scale;
    }

    internal void PaintAll(SKCanvas target, SpriteCache sprites)
    {
        FollowDisplay();
        Paintings++;
        NeedsPainting = false;
        _painter ??= new Painter(this, sprites);
        _painter.PaintAll(target);
    }

    private static Widget? HitTest(Widget widget, Vector2 parentSize, Vector2 pointInParent)
    {
        var frame = widget.FrameWithin(parentSize);
        if (!Matrix3x2.Invert(widget.ToParent(frame), out var toLocal))
            return null;

        var point = Vector2.Transform(pointInParent, toLocal);
        var inside = new Rect(Vector2.Zero, frame.Size).Contains(point);

        if (!inside && (widget.ClipsChildren || widget.IsListEntry))
            return null;

        for (var i = widget.Children.Count - 1; i >= 0; i--)
        {
            if (widget.Children[i] is Widget { Active: true, IgnoresPointer: false } child && HitTest(child, frame.Size, point) is { } hit)
                return hit;
        }

        return inside && widget.StopsPointer ? widget : null;
    }
}

using System.Numerics;
using LanternPost.Engine.Assets;
using SkiaSharp;

namespace LanternPost.Engine.Canvas;

/// <summary>Walks the canvas and has each visible widget draw itself. Here y is flipped to the screen's rows; a widget that draws in pixels, such as the world's view, flips it itself.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>How far a shadow or a hover may reach beyond the slot of a list's entry, in units.</summary>
    private const float Overhang = 48;

    private readonly CanvasRoot _root;
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKShader _fade = SKShader.CreateLinearGradient(
        new SKPoint(0, 0), new SKPoint(0, 1), [SKColors.Black, SKColors.Transparent], SKShaderTileMode.Clamp);

    private Widget? _cover;
    private float _opacity;

    internal Painter(CanvasRoot root, SpriteCache sprites)
    {
        _root = root;
        Sprites = sprites;
    }

    /// <summary>Set up for the widget being painted: units, from its top left corner.</summary>
    public SKCanvas Target { get; private set; } = null!;

    public SpriteCache Sprites { get; }

    /// <summary>Pixels to a unit, leaving aside the widgets' own passing scales.</summary>
    public float PixelsPerUnit => _root.ScaleFactor;

    /// <summary>Whether what is drawn now cuts out the children that were drawn before it.</summary>
    public bool IsMasking { get; private set; }

    /// <summary>The one shared paint, reset to a colour under the fades of the widget being painted.</summary>
    public SKPaint Brush(Color color)
    {
        _paint.Color = color.ToSkia(IsMasking ? 1 : _opacity);
        _paint.BlendMode = IsMasking ? SKBlendMode.DstIn : SKBlendMode.SrcOver;
        _paint.Shader = null;
        _paint.ColorFilter = null;
        return _paint;
    }

    public void Dispose()
    {
        _paint.Dispose();
        _fade.Dispose();
    }

    internal void PaintAll(SKCanvas target)
    {
        Target = target;
        _cover = FindCover(_root);
        target.Clear(_root.Background.ToSkia());
        target.Save();
        Paint(_root, _root.FrameWithin(Vector2.Zero), Matrix3x2.Identity, 1, _root.PixelRect);
        target.Restore();
    }

    /// <summary>The topmost widget that hides the whole window.</summary>
    private Widget? FindCover(Widget widget)
    {
        if (!widget.Active || widget.Alpha < 1 || widget.ClipsChildren)
            return null;

        for (var i = widget.Children.Count - 1; i >= 0; i--)
        {
            if (widget.Children[i] is Widget child && FindCover(child) is { } cover)
                return cover;
        }

        var fills = widget.IsOpaque && Vector2.Distance(widget.ScreenRect.Intersect(_root.PixelRect).Size, _root.PixelRect.Size) < 1;
        return fills ? widget : null;
    }

    private void Paint(Widget widget, Rect frame, Matrix3x2 parentToScreen, float parentOpacity, Rect visible)
    {
        var opacity = parentOpacity * widget.Alpha;
        if (_cover == widget)
            _cover = null;
        if (opacity <= 0 || (_cover is not null && !_cover.IsWithin(widget)))
            return;

        widget.PaintedIn = _root.Paintings;
        var toScreen = widget.ToParent(frame) * parentToScreen;
        var bounds = new Rect(Vector2.Zero, frame.Size).Transformed(toScreen);
        if (_cover is null && !widget.IsMask && !bounds.Intersect(visible).IsEmpty)
            PaintOwn(widget, frame.Size, toScreen, opacity);

        if (widget.ClipsChildren || widget.IsMask)
            PaintClipped(widget, frame.Size, toScreen, opacity, bounds.Intersect(visible));
        else
            PaintChildren(widget, frame.Size, toScreen, opacity, visible);
    }

    private void PaintOwn(Widget widget, Vector2 size, Matrix3x2 toScreen, float opacity)
    {
        Enter(size, toScreen);
        _opacity = opacity;
        widget.Paint(this, size);
    }

    private void PaintChildren(Widget widget, Vector2 size, Matrix3x2 toScreen, float opacity, Rect visible)
    {
        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is not Widget { Active: true } child)
                continue;

            var frame = child.FrameWithin(size);
            if (!child.IsListEntry || !Rect.Between(frame.Min - new Vector2(Overhang), frame.Max + new Vector2(Overhang)).Transformed(toScreen).Intersect(visible).IsEmpty)
                Paint(child, frame, toScreen, opacity, visible);
        }
    }

    private void PaintClipped(Widget widget, Vector2 size, Matrix3x2 toScreen, float opacity, Rect visible)
    {
        if (visible.IsEmpty)
            return;

        var saved = Target.Save();
        Enter(size, toScreen);

        // A mask only half erases the pixels that its edge runs through, so those are left out.
        var rim = widget.IsMask ? 1 / PixelsPerUnit : 0;
        Target.ClipRect(new SKRect(rim, rim, size.X - rim, size.Y - rim));
        if (widget.IsMask || widget.SoftEdge > 0)
            Target.SaveLayer();

        PaintChildren(widget, size, toScreen, opacity, visible);

        if (widget.IsMask)
        {
            IsMasking = true;
            PaintOwn(widget, size, toScreen, 1);
            IsMasking = false;
        }

        if (widget.SoftEdge > 0)
        {
            FadeEdge(size, toScreen, row: 0, widget.SoftEdge);
            FadeEdge(size, toScreen, row: size.Y, -widget.SoftEdge);
        }

        Target.RestoreToCount(saved);
    }

    private void FadeEdge(Vector2 size, Matrix3x2 toScreen, float row, float depth)
    {
        Enter(size, toScreen);
        Target.Translate(0, row);
        Target.Scale(1, depth);
        var eraser = Brush(Color.Black);
        eraser.Color = SKColors.Black;
        eraser.Shader = _fade;
        eraser.BlendMode = SKBlendMode.DstOut;
        Target.DrawRect(-1, -0.1f, size.X + 2, 1.1f, eraser);
    }

    private void Enter(Vector2 size, Matrix3x2 toScreen)
    {
        var m = Flip(size.Y) * toScreen * Flip(_root.PixelRect.Height);
        Target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

        static Matrix3x2 Flip(float height) => new(1, 0, 0, -1, 0, height);
    }
}

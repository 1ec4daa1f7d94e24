using System.Numerics;
using LanternPost.Engine.Scenes;

namespace LanternPost.Engine.Canvas;

/// <summary>A window onto a taller widget, moved by the wheel or by dragging. What lies outside it is not drawn.</summary>
public sealed class ScrollView : Widget
{
    private const float UnitsPerNotch = 110;

    /// <summary>The share of a wheel turn's remaining way that is covered in a second, were it not ever smaller.</summary>
    private const float GlideRate = 18;

    private float _glide;

    /// <param name="content">Is made as wide as the view and as high as what it holds.</param>
    public ScrollView(Widget content)
        : base("Scroll")
    {
        ClipsChildren = true;
        IsPointerTarget = true;
        content.FitsHeight = true;
        Content = Add(content.Between(Anchor.TopLeft, Anchor.TopRight));
        Attach(new Scroller(this));
    }

    public Widget Content { get; }

    /// <summary>Whether the player can scroll; the position can always be set.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>Whether a view scrolled to its end stays there when the view is resized, as a log is read from its end.</summary>
    public bool KeepsToTheEnd { get; set; }

    /// <summary>0 at the bottom and 1 at the top.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 0;
        set
        {
            _glide = 0;
            Offset = (1 - value) * Range;
        }
    }

    /// <summary>How much higher the content is than the view, in units.</summary>
    public float Range => Math.Max(0, Content.Size.Y - Size.Y);

    /// <summary>How many units of the content lie above the view.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = new Vector2(0, Math.Clamp(value, 0, Range));
    }

    private sealed class Scroller(ScrollView view) : Component, IScrollHandler, IDragHandler
    {
        /// <summary>The content's new height is known only after the layout that follows a resize.</summary>
        private const int FramesToSettle = 2;

        private Vector2 _size;
        private bool _wasAtTheEnd;
        private int _holdingTheEnd;

        public void OnScroll(PointerEvent pointer)
        {
            if (view.Vertical)
                view._glide -= pointer.Delta.Y * UnitsPerNotch;
        }

        public void OnBeginDrag(PointerEvent pointer) => view._glide = 0;

        public void OnDrag(PointerEvent pointer)
        {
            if (view.Vertical)
                view.Offset += pointer.Delta.Y / Stage.Scene.Canvas.ScaleFactor;
        }

        // Setting the offset also pulls it back when the content has shrunk.
        protected override void OnStep()
        {
            var step = Math.Abs(view._glide) < 1 ? view._glide : view._glide * Math.Min(1, GlideRate * Clock.FrameTime);
            view._glide -= step;
            view.Offset += step;

            if (!view.KeepsToTheEnd)
                return;
            if (view.Size != _size)
            {
                _size = view.Size;
                _holdingTheEnd = _wasAtTheEnd ? FramesToSettle : 0;
            }

            if (_holdingTheEnd > 0)
            {
                _holdingTheEnd--;
                view.Offset = view.Range;
            }

            _wasAtTheEnd = view.Offset >= view.Range - 1;
        }
    }
}

using System.Numerics;
using LanternPost.Engine.Scenes;

namespace LanternPost.Engine.Canvas;

/// <summary>Makes its widget show, along its parent's height, which part of a scroll view is seen, and lets the player drag it.</summary>
public sealed class ScrollThumb(ScrollView view) : Component, IDragHandler
{
    private const float ShortestLength = 56;

    private Widget Thumb => (Widget)Owner;

    private float Travel => Thumb.ParentWidget!.Size.Y - Thumb.Size.Y;

    public void OnDrag(PointerEvent pointer)
    {
        if (view.Vertical && Travel > 0)
            view.VerticalPosition += pointer.Delta.Y / Stage.Scene.Canvas.ScaleFactor / Travel;
    }

    protected override void OnCreated() => Thumb.Between(Anchor.BottomLeft, Anchor.BottomRight);

    protected override void OnStep()
    {
        Thumb.IsPointerTarget = view.Range >= 1;
        Thumb.Alpha = Thumb.IsPointerTarget ? 1 : 0;
        if (!Thumb.IsPointerTarget)
            return;

        Thumb.SetHeight(Math.Max(ShortestLength, Thumb.ParentWidget!.Size.Y * view.Size.Y / view.Content.Size.Y));
        Thumb.AnchoredPosition = new Vector2(0, Travel * view.VerticalPosition);
    }
}

using LanternPost.Engine.Canvas;

namespace LanternPost.Game.Scenes.Riddle;

/// <summary>Puts away the buttons under a card while they would lie on another card, until the pointer comes to rest on their own.</summary>
internal sealed class CardStrip(Widget card, Widget strip) : Component, IDragHandler
{
    /// <summary>A strip may graze another card by this many units and stay.</summary>
    private const float Graze = 8;

    private bool _isDragged;

    public void OnBeginDrag(PointerEvent pointer) => _isDragged = true;

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragged = false;

    protected override void OnDisabled() => _isDragged = false;

    protected override void OnStep()
    {
        // A finger does not hover, so there it is the card touched last that keeps its buttons.
        var isChosen = Stage.Input.HasPointer
            ? Stage.Scene.Pointer.Target?.IsWithin(card) == true
            : card.Parent!.Children[^1] == card;
        var shown = (isChosen && !_isDragged) || !IsInTheWay();
        strip.IgnoresPointer = !shown;
        strip.Alpha = Math.Clamp(strip.Alpha + (shown ? 1 : -1) * Clock.FrameTime / Theme.Quick, 0, 1);
    }

    private static Rect PictureOf(Widget slot) => new(slot.AnchoredPosition - slot.SizeDelta / 2, slot.SizeDelta);

    private static Rect StripOf(Widget slot)
    {
        var picture = PictureOf(slot);
        return picture with { Y = picture.Y - Theme.Table.CardButtonsHeight, Height = Theme.Table.CardButtonsHeight };
    }

    private static bool Overlap(Rect one, Rect other) => one.Intersect(other) is { Width: > Graze, Height: > Graze };

    /// <summary>Of two strips that meet, the upper card's stays.</summary>
    private bool IsInTheWay()
    {
        var (own, siblings) = (StripOf(card), card.Parent!.Children);
        var isAbove = false;
        for (var i = 0; i < siblings.Count; i++)
        {
            if (siblings[i] == card)
                isAbove = true;
            else if (siblings[i] is Widget { Active: true } other && (Overlap(own, PictureOf(other)) || (isAbove && Overlap(own, StripOf(other)))))
                return true;
        }

        return false;
    }
}

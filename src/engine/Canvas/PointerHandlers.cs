using System.Numerics;

namespace LanternPost.Engine.Canvas;

/// <summary>What the pointer did, in pixels from the window's lower left corner.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it was dragged since the last event; for the wheel, the notches in Y.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>A component that hears the pointer arrive on and leave its object or anything below it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>A component that hears a press begin on its object, and end wherever it does.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer)
    {
    }
}

/// <summary>A component that hears a press that began and ended on its object.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>A component that hears a press on its object, or on anything below it, turn into a drag.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

/// <summary>A component that hears the wheel.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}

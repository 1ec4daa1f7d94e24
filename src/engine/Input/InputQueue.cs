using System.Numerics;

namespace LanternPost.Engine.Input;

/// <summary>What the player did, in order, from the host's event loop to the frames that take it.</summary>
public sealed class InputQueue
{
    public bool IsEmpty => Events.Count == 0;

    internal Queue<InputEvent> Events { get; } = new();

    /// <param name="pixel">Counted from the window's top left corner, as window systems do.</param>
    public void MovePointer(Vector2 pixel) => Events.Enqueue(new InputEvent(InputEventKind.Moved, Amount: pixel));

    /// <summary>The mouse left the window, or the finger was lifted.</summary>
    public void RemovePointer() => Events.Enqueue(new InputEvent(InputEventKind.Removed));

    /// <summary>Pressing a key that is already held is the keyboard's repeat.</summary>
    public void Press(Key key) => Events.Enqueue(new InputEvent(InputEventKind.Pressed, key));

    public void Release(Key key) => Events.Enqueue(new InputEvent(InputEventKind.Released, key));

    /// <param name="notches">Positive away from the player.</param>
    public void TurnWheel(float notches) => Events.Enqueue(new InputEvent(InputEventKind.Wheel, Amount: new Vector2(0, notches)));

    public void Type(string text) => Events.Enqueue(new InputEvent(InputEventKind.Typed, Text: text));

    /// <summary>The letters that an input method is still putting together; empty when it is done.</summary>
    public void Compose(string text) => Events.Enqueue(new InputEvent(InputEventKind.Composed, Text: text));
}

internal enum InputEventKind
{
    Moved,
    Removed,
    Pressed,
    Released,
    Wheel,
    Typed,
    Composed,
}

internal readonly record struct InputEvent(InputEventKind Kind, Key Key = Key.None, Vector2 Amount = default, string Text = "");

using System.Numerics;
using LanternPost.Engine.Scenes;

namespace LanternPost.Engine.Input;

/// <summary>
/// The keys and the pointer as one frame sees them. No press is lost, however short:
/// an event that would hide an earlier one of the same frame waits for the next.
/// </summary>
public sealed class InputFrame
{
    private readonly InputQueue _queue;
    private readonly IDisplay _display;
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _changed = [];
    private readonly List<Vector2> _trail = [];
    private readonly List<Keystroke> _keystrokes = [];

    internal InputFrame(InputQueue queue, IDisplay display)
    {
        _queue = queue;
        _display = display;
    }

    /// <summary>In pixels from the window's lower left corner; the last known place while there is no pointer.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1, -1);

    public bool HasPointer { get; private set; }

    /// <summary>Every place that the pointer passed in this frame, ending with its position.</summary>
    public IReadOnlyList<Vector2> PointerTrail => _trail;

    public float WheelNotches { get; private set; }

    public IReadOnlyList<Keystroke> Keystrokes => _keystrokes;

    public string Composition { get; private set; } = "";

    /// <summary>The component that takes the player's typing. While one runs, keys that type are not shortcuts.</summary>
    public Component? TextFocus { get; set; }

    public bool IsTyping => TextFocus is { IsRunning: true };

    public bool IsHeld(Key key) => _held.Contains(key) && !IsTyped(key);

    public bool WentDown(Key key) => _changed.Contains(key) && IsHeld(key);

    public bool WentUp(Key key) => _changed.Contains(key) && !_held.Contains(key);

    internal void Advance()
    {
        _changed.Clear();
        _trail.Clear();
        _keystrokes.Clear();
        WheelNotches = 0;
        while (_queue.Events.TryPeek(out var next) && !MustWait(next))
            Apply(_queue.Events.Dequeue());
    }

    private bool IsTyped(Key key) => IsTyping && (int)key is >= ' ' and <= '~';

    // A button is pressed and released where the pointer was at that moment, and a drag ends where the button was let go.
    private bool MustWait(InputEvent next) => next.Kind switch
    {
        InputEventKind.Pressed or InputEventKind.Released =>
            _changed.Contains(next.Key) || (next is { Kind: InputEventKind.Released, Key: Key.PrimaryButton } && _trail.Count > 0),
        InputEventKind.Moved or InputEventKind.Removed => _changed.Contains(Key.PrimaryButton),
        _ => false,
    };

    private void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputEventKind.Moved:
                HasPointer = true;
                PointerPosition = new Vector2(next.Amount.X, _display.Size.Y - next.Amount.Y);
                _trail.Add(PointerPosition);
                break;
            case InputEventKind.Removed:
                HasPointer = false;
                break;
            case InputEventKind.Pressed:
                if (_held.Add(next.Key))
                    _changed.Add(next.Key);
                _keystrokes.Add(KeystrokeOf(next.Key));
                break;
            case InputEventKind.Released:
                if (_held.Remove(next.Key))
                    _changed.Add(next.Key);
                break;
            case InputEventKind.Wheel:
                WheelNotches += next.Amount.Y;
                break;
            case InputEventKind.Typed:
                Composition = "";
                _keystrokes.Add(new Keystroke(Key.None, next.Text));
                break;
            case InputEventKind.Composed:
                Composition = next.Text;
                break;
        }
    }

    private Keystroke KeystrokeOf(Key key) => new(
        key,
        Shift: IsHeld(Key.LeftShift) || IsHeld(Key.RightShift),
        Command: IsHeld(Key.LeftControl) || IsHeld(Key.RightControl) || IsHeld(Key.LeftCommand) || IsHeld(Key.RightCommand));
}

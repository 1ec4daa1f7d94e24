using System.Numerics;
using LanternPost.Engine;
using LanternPost.Engine.Input;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace LanternPost.Desktop.Window;

/// <summary>Passes the window's events on to the stage, every one and in order.</summary>
internal sealed unsafe class EventPump(GameWindow window, WindowDisplay display, Stage stage)
{
    private readonly InputQueue _queue = stage.InputQueue;
    private readonly HashSet<Key> _held = [];
    private Vector2? _pointer;

    // The driver may learn of a new size only in the frame after the one drawn for it, and that one must show as well.
    private const int DrawsAfterAResize = 2;

    private int _staleDraws;

    /// <summary>Whether the window has lost its picture, so that it must be drawn although the scene is unchanged.</summary>
    public bool WindowIsStale => _staleDraws > 0;

    /// <summary>A picture has been drawn and shown in the window.</summary>
    public void Drawn() => _staleDraws = Math.Max(0, _staleDraws - 1);

    /// <summary>Returns when there is an event, or the time is up.</summary>
    public static void Wait(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)Math.Ceiling(longest.TotalMilliseconds));

    public void Pump()
    {
        FollowTyping();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    // Text input stays off otherwise: it brings up input methods and on-screen keyboards, which swallow shortcuts.
    private void FollowTyping()
    {
        if (stage.Input.IsTyping == SDL_TextInputActive(window.Handle))
            return;

        if (stage.Input.IsTyping)
        {
            SDL_StartTextInput(window.Handle);
        }
        else
        {
            SDL_StopTextInput(window.Handle);
            _queue.Compose("");
        }
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                stage.Quit();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(next.motion.x, next.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                MovePointer(next.button.x, next.button.y);
                SetHeld(KeyMap.Of(next.button.Button), next.button.down);

                // SDL reports the first finger as a mouse; once lifted, it hovers over nothing.
                if (next.button.which == SDL_TOUCH_MOUSEID && !next.button.down)
                    RemovePointer();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !_held.Contains(Key.PrimaryButton):
                RemovePointer();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                _queue.TurnWheel(next.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                SetHeld(KeyMap.Of(next.key.key), next.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                _queue.Type(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                _queue.Compose(next.edit.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                ReleaseAll();
                break;
            case SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_SAFE_AREA_CHANGED:
                display.Measure();
                _staleDraws = DrawsAfterAResize;
                break;
            case SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EVENT_DISPLAY_DESKTOP_MODE_CHANGED:
                display.FollowMonitor();
                break;
            case SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                display.FollowFullScreen();
                display.Measure();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                _staleDraws = Math.Max(_staleDraws, 1);
                break;
        }
    }

    private void MovePointer(float x, float y)
    {
        var pixel = new Vector2(x, y) * display.PixelsPerPoint;
        if (pixel != _pointer)
            _queue.MovePointer(pixel);
        _pointer = pixel;
    }

    private void RemovePointer()
    {
        _pointer = null;
        _queue.RemovePointer();
    }

    private void SetHeld(Key key, bool isHeld)
    {
        if (key == Key.None)
            return;

        if (isHeld)
        {
            _held.Add(key);
            _queue.Press(key);
        }
        else if (_held.Remove(key))
        {
            _queue.Release(key);
        }
    }

    // The release of whatever is held now will go to another window.
    private void ReleaseAll()
    {
        foreach (var key in _held)
            _queue.Release(key);
        _held.Clear();
    }
}

using System.Diagnostics;
using LanternPost.Desktop.Window;
using LanternPost.Engine;

namespace LanternPost.Desktop;

/// <summary>Steps the stage at the monitor's pace, and draws it only when something has changed.</summary>
public sealed class FrameLoop
{
    /// <summary>A drawn frame ends this much early, so that a vertical sync, where there is one, sets the pace and is never missed.</summary>
    private static readonly TimeSpan SyncMargin = TimeSpan.FromMilliseconds(1);

    /// <summary>Timers and music are stepped this often while the picture stands still, however fast the monitor.</summary>
    private static readonly TimeSpan IdleInterval = TimeSpan.FromSeconds(1.0 / 60);

    private readonly GameWindow _window;
    private readonly WindowDisplay _display;
    private readonly WindowSurface _surface;
    private readonly Stage _stage;
    private readonly EventPump _events;
    private long _frameStart = Stopwatch.GetTimestamp();

    public FrameLoop(GameWindow window, WindowDisplay display, WindowSurface surface, Stage stage)
    {
        _window = window;
        _display = display;
        _surface = surface;
        _stage = stage;
        _events = new EventPump(window, display, stage);
    }

    /// <summary>Shows the window, with every picture of its first frame in place.</summary>
    public void ShowFirstFrame()
    {
        // Drawing is what asks for the pictures, so the frame is drawn once unseen.
        Step(0);
        _surface.Draw(_stage);
        _stage.Sprites.WaitForAll();
        _window.Show();
        Step(0);
        Draw();
        _frameStart = Stopwatch.GetTimestamp();
    }

    /// <summary>Plays until the game or the player quits.</summary>
    public void Run()
    {
        while (!_stage.QuitRequested)
            RunFrame();
    }

    /// <summary>One frame by the wall clock, with the wait that follows it.</summary>
    public void RunFrame()
    {
        var now = Stopwatch.GetTimestamp();
        Step((float)Stopwatch.GetElapsedTime(_frameStart, now).TotalSeconds);
        _frameStart = now;

        if ((_stage.NeedsDrawing || _events.WindowIsStale) && !_window.IsOutOfSight)
        {
            Draw();
            Thread.Sleep(LeftOf(_display.RefreshInterval - SyncMargin));
        }
        else if (_stage.InputQueue.IsEmpty)
        {
            EventPump.Wait(LeftOf(IdleInterval));
        }
    }

    /// <summary>Takes the window's events and runs one frame of the given length, without drawing or waiting.</summary>
    public void Step(float seconds)
    {
        _events.Pump();
        _stage.Step(seconds);
        _display.ShowCursorWhenReady();
    }

    /// <summary>Draws and presents the stage, changed or not.</summary>
    public void Draw()
    {
        _surface.Draw(_stage);
        _window.Present();
        _events.Drawn();
    }

    private TimeSpan LeftOf(TimeSpan frame) => TimeSpan.FromTicks(Math.Max(0, (frame - Stopwatch.GetElapsedTime(_frameStart)).Ticks));
}

/*
 * Drives the desktop game in its real window so that its frames can be timed. Step advances the
 * loop once and returns the timings, while Settle repeats coarse steps until enough game time has
 * passed and no pictures are pending. Clicks and keys are only queued on the stage, and take
 * effect in the steps that Settle runs straight afterwards. LeaveAlone hands over to the loop's
 * own frames instead, and Dispose rejects a run whose window was the wrong size.
 */
using System.Diagnostics;
using System.Numerics;
using LanternPost.Desktop;
using LanternPost.Desktop.Launch;
using LanternPost.Desktop.Window;
using LanternPost.Engine;
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using LanternPost.Engine.Scenes;
using Silk.NET.OpenGL;

namespace LanternPost.Benchmark;

/// <summary>The desktop game in its real window, stepped frame by frame with no pacing.</summary>
internal sealed class MeasuredGame : IDisposable
{
    public const int Width = 1920;
    public const int Height = 1080;
    public const float FrameTime = 1f / 60;

    private const double Megabyte = 1 << 20;

    private readonly DesktopGame _game;
    private readonly GL _gl;

    public MeasuredGame(string dataFolder)
    {
        _game = DesktopGame.Start(new LaunchOptions { DataFolder = dataFolder });
        _game.Window.WaitsForVerticalSync = false;
        _gl = GL.GetApi(GameWindow.FindFunction);
        Stage.Display.SetResolution(Width, Height, FullScreenMode.Windowed);
    }

    public static double ResidentMegabytes => Environment.WorkingSet / Megabyte;

    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

    public Stage Stage => _game.Stage;

    /// <summary>One frame, to the end of its drawing if it changed anything.</summary>
    public Frame Step(float seconds = FrameTime)
    {
        var began = Stopwatch.GetTimestamp();
        _game.Loop.Step(seconds);
        var update = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        var isDrawn = Stage.NeedsDrawing;
        if (isDrawn)
        {
            _game.Loop.Draw();
            // Blocks until OpenGL has carried out the commands, so that the whole time covers the
            // rendering and not just its submission.
            _gl.Finish();
        }

        return new Frame(update, Stopwatch.GetElapsedTime(began).TotalMilliseconds, isDrawn);
    }

    /// <summary>Lets game time pass in coarse frames, and the pictures arrive.</summary>
    public MeasuredGame Settle(float seconds)
    {
        const float CoarseFrame = 0.1f;
        // A wait of 0.8 comes to about eight steps, and more if pictures are still being made;
        // zero seconds with none pending runs no step.
        for (var passed = 0f; passed < seconds || Stage.Sprites.IsBusy; passed += CoarseFrame)
        {
            Stage.Sprites.WaitForAll();
            Step(CoarseFrame);
        }

        return this;
    }

    /// <summary>Runs the game's own loop, with its pacing and its waits.</summary>
    public void LeaveAlone(TimeSpan time)
    {
        _game.Window.WaitsForVerticalSync = true;
        // Time is checked only between frames, so the last one may run past the limit.
        for (var began = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(began) < time;)
            _game.Loop.RunFrame();
    }

    public MeasuredGame Click(string name)
    {
        // Compares the widget's full name, slashes included, takes the last active match in tree
        // order, and throws if there is none.
        var place = Stage.Scene.Canvas.Tree().OfType<Widget>().Last(widget => widget.Name == name && widget.IsActiveInHierarchy).ScreenRect.Center;
        // Widget places count up from the bottom and the pointer counts down from the top: 200
        // becomes 880.
        Stage.InputQueue.MovePointer(place with { Y = Height - place.Y });
        return Tap(Key.PrimaryButton);
    }

    public MeasuredGame Continue() => Click("UI/Continue").Settle(4);

    public MeasuredGame ExitToMenu() => Tap(Key.Escape).Click("UI/ExitToMenu");

    public void Dispose()
    {
        // Read while the stage still exists, but checked after both disposals, so that the
        // exception cannot leave them undone.
        var size = Stage.Display.Size;
        _gl.Dispose();
        _game.Dispose();
        if (size != new Vector2(Width, Height))
            throw new InvalidOperationException($"The window was {size} pixels, so these figures would mean nothing.");
    }

    private MeasuredGame Tap(Key key)
    {
        Stage.InputQueue.Press(key);
        Stage.InputQueue.Release(key);
        Stage.InputQueue.RemovePointer();
        return Settle(0.8f);
    }

    /// <param name="Update">Milliseconds of input, logic and layout.</param>
    /// <param name="Whole">Milliseconds with the drawing.</param>
    /// <param name="IsDrawn">Whether there was anything to draw.</param>
    public readonly record struct Frame(double Update, double Whole, bool IsDrawn);
}

/*
 * Measures the bare window in two ways: Start gives the time from process start to a first
 * picture, Frames the time of each later frame. Both go through Open, which draws one frame
 * itself, and Report divides the game's figures by these.
 */
using System.Diagnostics;
using LanternPost.Desktop.Window;
using LanternPost.Engine;
using Silk.NET.OpenGL;

namespace LanternPost.Benchmark.Scenarios;

/// <summary>An empty window that clears and swaps: what this machine takes before any game is in it.</summary>
internal static class Floor
{
    private const int FrameCount = 400;

    public static void Start()
    {
        using var window = Open(out var gl);
        Console.WriteLine(Samples.FirstFrame);
        gl.Dispose();
    }

    public static void Frames()
    {
        using var window = Open(out var gl);
        Samples.Print("floor_frame_ms", [.. Enumerable.Range(0, FrameCount).Select(_ => Draw(window, gl))]);
        gl.Dispose();
    }

    private static GameWindow Open(out GL gl)
    {
        var window = new GameWindow { WaitsForVerticalSync = false };
        using (var display = new WindowDisplay(window))
            display.SetResolution(MeasuredGame.Width, MeasuredGame.Height, FullScreenMode.Windowed);
        gl = GL.GetApi(GameWindow.FindFunction);
        window.Show();
        // This first frame is drawn here so that Start has a picture to report and Frames does not
        // count it.
        Draw(window, gl);
        return window;
    }

    private static double Draw(GameWindow window, GL gl)
    {
        var began = Stopwatch.GetTimestamp();
        gl.Clear(ClearBufferMask.ColorBufferBit);
        window.Present();
        // Finish waits until the graphics commands are complete, so their time falls inside the
        // measurement.
        gl.Finish();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}

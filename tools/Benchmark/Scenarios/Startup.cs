using LanternPost.Desktop;
using LanternPost.Desktop.Launch;
using LanternPost.Desktop.Window;
using Silk.NET.OpenGL;

namespace LanternPost.Benchmark.Scenarios;

/// <summary>The executable's own way from its command line to the main menu, with a save to find.</summary>
internal static class Startup
{
    public static void Run(Recording recording) => CommandLine.Run(["--data-dir", recording.ReturningPlayer], options =>
    {
        using var game = DesktopGame.Start(options);
        using var gl = GL.GetApi(GameWindow.FindFunction);
        gl.Finish();
        Console.WriteLine(Samples.FirstFrame);
        return 0;
    });
}

using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace LanternPost.Tests.RealWindow;

/// <summary>An X server of a test's own, so that no test sees another's window or takes the developer's mouse.</summary>
public sealed class VirtualDisplay : IDisposable
{
    // No frames, and the click-to-focus that most desktops have: the manager grabs each press and then replays it.
    private const string WindowManagerSettings = """
        <openbox_config xmlns="http://openbox.org/3.4/rc">
          <mouse><context name="Client"><mousebind button="Left" action="Press"><action name="Focus"/></mousebind></context></mouse>
          <theme><keepBorder>no</keepBorder></theme>
          <applications><application class="*"><decor>no</decor></application></applications>
        </openbox_config>
        """;

    private readonly TemporaryFolder _files = new();
    private readonly Process _server;
    private Process? _windowManager;

    public VirtualDisplay(int width = 1366, int height = 768)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real-window tests drive an X server.");
        Size = (width, height);
        string[] options = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", _files.Path, "-nocursor", "-noreset"];
        _server = Run("Xvfb", options);

        // The server prints the number that it found free once it takes connections.
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd()));
        _server.BeginErrorReadLine();
    }

    public string Name { get; }

    public (int Width, int Height) Size { get; }

    /// <summary>Makes it a desktop, on which a window can go full screen.</summary>
    public void StartWindowManager()
    {
        File.WriteAllText(_files["rc.xml"], WindowManagerSettings);
        _windowManager = Run("openbox", ["--config-file", _files["rc.xml"], "--startup", "echo ready"]);
        _windowManager.BeginErrorReadLine();
        while (_windowManager.StandardOutput.ReadLine() is { } line)
        {
            if (line == "ready")
                return;
        }

        Assert.Fail("The window manager did not start.");
    }

    /// <summary>Runs xdotool, whose input reaches a window as a real mouse's or keyboard's does.</summary>
    /// <returns>What it printed.</returns>
    public string Do(params object[] command)
    {
        using var tool = Run("xdotool", command.Select(word => $"{word}"));
        var printed = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return printed.Trim();
    }

    /// <summary>What is on a part of the screen now.</summary>
    public Screenshot Capture(SKRectI area)
    {
        // The server keeps its screen in a file as an X window dump: a big-endian header, a colour table, then the rows.
        var dump = File.ReadAllBytes(Path.Combine(_files.Path, "Xvfb_screen0"));
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * field));
        var (width, height, firstRow) = (Header(4), Header(5), Header(0) + 12 * Header(19));
        var screen = MemoryMarshal.Cast<byte, uint>(dump.AsSpan(firstRow));

        area.Intersect(SKRectI.Create(width, height));
        var pixels = new SKColor[area.Width * area.Height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = screen[(area.Top + i / area.Width) * width + area.Left + i % area.Width] | 0xFF000000;
        return new Screenshot(area.Width, area.Height, pixels);
    }

    public void Dispose()
    {
        _windowManager?.Kill();
        _windowManager?.Dispose();

        // Asked to end rather than killed, so that it removes its socket.
        Signals.Send(_server, Signals.Terminate);
        _server.WaitForExit();
        _server.Dispose();
        _files.Dispose();
    }

    private Process Run(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        return Process.Start(start)!;
    }
}

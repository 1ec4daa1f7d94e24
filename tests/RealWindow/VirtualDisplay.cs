using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace LanternPost.Tests.RealWindow;

/// <summary>An X server of a test's own, so that no test sees another's window or takes the developer's mouse.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly TemporaryFolder _frameBuffer = new();
    private readonly Process _server;

    public VirtualDisplay(int width = 1366, int height = 768)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real-window tests drive an X server.");
        Size = (width, height);
        string[] options = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", _frameBuffer.Path, "-nocursor", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true })!;

        // The server prints the number that it found free once it takes connections.
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd()));
        _server.BeginErrorReadLine();
    }

    public string Name { get; }

    public (int Width, int Height) Size { get; }

    /// <summary>Runs xdotool, whose input reaches a window as a real mouse's or keyboard's does.</summary>
    /// <returns>What it printed.</returns>
    public string Do(params object[] command)
    {
        var start = new ProcessStartInfo("xdotool", command.Select(word => $"{word}")) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var printed = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return printed.Trim();
    }

    /// <summary>What is on a part of the screen now.</summary>
    public Screenshot Capture(SKRectI area)
    {
        // The server keeps its screen in a file as an X window dump: a big-endian header, a colour table, then the rows.
        var dump = File.ReadAllBytes(Path.Combine(_frameBuffer.Path, "Xvfb_screen0"));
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
        // Asked to end rather than killed, so that it removes its socket.
        Signals.Send(_server, Signals.Terminate);
        _server.WaitForExit();
        _server.Dispose();
        _frameBuffer.Dispose();
    }
}

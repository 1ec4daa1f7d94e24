using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace LanternPost.Tests.RealWindow;

/// <summary>The actual executable, seen and driven from outside as a player does. Places are pixels from the window's top left corner.</summary>
public sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan LookInterval = TimeSpan.FromMilliseconds(40);

    private readonly VirtualDisplay? _display;
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _printed = new();
    private string _window = "";

    /// <summary>Starts the process and waits for nothing.</summary>
    /// <param name="display">None for a machine without one.</param>
    /// <param name="arguments">The whole command line.</param>
    /// <param name="adjust">Changes the environment, or the executable.</param>
    public RealGame(VirtualDisplay? display, string[] arguments, Action<ProcessStartInfo>? adjust = null)
    {
        _display = display;
        var start = new ProcessStartInfo(Executable, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        foreach (var variable in (string[])["WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "XDG_CURRENT_DESKTOP", "SDL_VIDEO_DRIVER"])
            start.Environment.Remove(variable);
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        adjust?.Invoke(start);

        _process = Process.Start(start)!;
        _process.OutputDataReceived += Keep;
        _process.ErrorDataReceived += Keep;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The lines of its standard output and error so far.</summary>
    public IReadOnlyList<string> Printed => [.. _printed];

    public bool HasWindow => (_window = Display.Do("search", "--onlyvisible", "--name", "^Lantern Post$")).Length > 0;

    public int ProcessId => _process.Id;

    /// <summary>Where the window is on the screen.</summary>
    public SKRectI Bounds
    {
        get
        {
            var fields = Display.Do("getwindowgeometry", "--shell", _window)
                .Split('\n').Select(line => line.Split('=')).ToLookup(pair => pair[0]);
            int Field(string name) => fields[name].Select(pair => int.Parse(pair[1])).FirstOrDefault();
            return SKRectI.Create(Field("X"), Field("Y"), Field("WIDTH"), Field("HEIGHT"));
        }
    }

    private static string Executable => Path.Combine(AppContext.BaseDirectory, "LanternPost");

    private VirtualDisplay Display => _display ?? throw new InvalidOperationException("This game was started without a display.");

    /// <summary>Starts the game and waits for its window.</summary>
    public static RealGame Start(VirtualDisplay display, string dataFolder, Action<ProcessStartInfo>? adjust = null)
    {
        var game = new RealGame(display, ["--data-dir", dataFolder], adjust);
        try
        {
            return game.WaitUntil("its window opens", () => game.HasWindow);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public Screenshot Capture() => Display.Capture(Bounds);

    public RealGame MoveTo(Vector2 place) => Do("mousemove", "--window", _window, (int)place.X, (int)place.Y);

    public RealGame Click(Vector2 place) => MoveTo(place).Do("click", "--delay", 0, 1);

    public RealGame Drag(Vector2 from, Vector2 to) => MoveTo(from).Do("mousedown", 1).MoveTo(to).Do("mouseup", 1);

    /// <param name="key">As X names it, such as "Escape".</param>
    public RealGame Press(string key) => Do("key", key);

    public RealGame Type(string text) => Do("type", text);

    public RealGame Resize(int width, int height) => Do("windowsize", _window, width, height);

    /// <summary>Holds the process still meanwhile, so that all of the input arrives within one frame.</summary>
    public RealGame WithinOneFrame(Action input)
    {
        Signals.Send(_process, Signals.Stop);
        input();
        Signals.Send(_process, Signals.Continue);
        return this;
    }

    /// <param name="expectation">Completes "Waited in vain until ...".</param>
    /// <param name="condition">Asked again and again.</param>
    public RealGame WaitUntil(string expectation, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (_process.WaitForExit(LookInterval) || waited.Elapsed > Patience)
                Assert.Fail($"Waited in vain until {expectation}. {KeepEvidence()} It printed:\n{string.Join('\n', _printed)}");
        }

        return this;
    }

    public RealGame WaitUntilPrinted(string text) => WaitUntil($"it prints '{text}'", () => _printed.Any(line => line.Contains(text)));

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game is still running.");

        // Only the wait without a limit also waits for the last of the output.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Kills the game if it still runs.</summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private RealGame Do(params object[] command)
    {
        Display.Do(command);
        return this;
    }

    private void Keep(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
            _printed.Enqueue(line.Data);
    }

    private string KeepEvidence()
    {
        if (_process.HasExited)
            return $"The game ended with code {WaitForExit()}.";
        if (_display is null || !HasWindow)
            return "The game has no window.";

        var path = Path.Combine(AppContext.BaseDirectory, $"window-{_process.Id}.png");
        Capture().Save(path);
        return $"Its window is in {path}.";
    }
}

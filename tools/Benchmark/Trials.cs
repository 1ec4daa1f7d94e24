using System.Diagnostics;

namespace LanternPost.Benchmark;

/// <summary>Starts the scenarios' processes one after another, and collects what they measure.</summary>
/// <param name="folder">Holds the recording, and whatever the scenarios leave behind.</param>
internal sealed class Trials(string folder)
{
    public const string ScenarioOption = "--scenario";

    private const int Starts = 7;

    private readonly Samples _samples = new();
    private int _processes;

    public static string[] Names { get; } = ["start", "map", "idle", "playthrough", "rounds"];

    public Samples Run(IEnumerable<string> names)
    {
        NoteLoad();
        foreach (var name in names)
        {
            Console.Error.WriteLine($"Measuring: {name}...");
            if (name == "start")
                TimeStarts();
            else if (name == "map")
                Array.ForEach(["floor", name, "floor"], Play);
            else
                Play(name);
        }

        NoteLoad();
        return _samples;
    }

    // In turns, so that whatever else the machine is doing slows both alike.
    private void TimeStarts()
    {
        _ = new Recording(folder).ReturningPlayer;
        for (var i = 0; i < Starts; i++)
            Array.ForEach(["floor-start", "start"], Play);
    }

    private void Play(string scenario)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [ScenarioOption, scenario, folder]) { RedirectStandardOutput = true };

        // The dummy device pulls and discards the mix in real time, so that the music is decoded on any machine.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        // A first game meets every shader for the first time, whatever this machine or an earlier process has cached.
        start.Environment["MESA_SHADER_CACHE_DIR"] = Path.Combine(folder, $"shaders-{scenario}-{++_processes}");

        var began = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line == Samples.FirstFrame)
                _samples.Add($"{scenario.Replace('-', '_')}_ms", Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            else
                _samples.Read(line);
        }

        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"The scenario '{scenario}' failed.");
    }

    private void NoteLoad()
    {
        if (OperatingSystem.IsLinux())
            _samples.Add("load_average", double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0]));
    }
}

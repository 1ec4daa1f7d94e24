using LanternPost.Engine.Input;
using LanternPost.Engine.Localization;
using LanternPost.Engine.Storage;
using LanternPost.Engine.World;
using LanternPost.Game.Settings;
using SkiaSharp;

namespace LanternPost.Tests.Support;

/// <summary>How a windowless stage is set up.</summary>
internal sealed record HostOptions
{
    public MemoryPreferenceFile Disk { get; init; } = new();

    /// <summary>A folder for the real store, which is then used in place of <see cref="Disk"/>.</summary>
    public string? DataFolder { get; init; }

    public IPreferenceFile File => DataFolder is { } folder ? new SqlitePreferenceFile(folder) : Disk;

    public Vector2 WindowSize { get; init; } = new(1920, 1080);

    public Translations? Translations { get; init; }

    public int Seed { get; init; } = 1;

    public bool IsAuthoring { get; init; }

    public WorldRenderer? WorldRenderer { get; init; }

    /// <summary>Unless a test asks for them, a <see cref="TestGame"/> starts with every tutorial already seen.</summary>
    public bool ShowsTutorials { get; init; }

    public float FrameTime { get; init; } = 1f / 60;

    /// <summary>For a player who has chosen the biggest text size, in this font.</summary>
    public static HostOptions BiggestText(FontStyleType font, LanguageType language = LanguageType.English) => new()
    {
        Disk =
        {
            Values =
            {
                ["Settings/TextSize"] = "Settings/FontSize_Big",
                ["Settings/TextStyle"] = $"Settings/FontStyleType_{font}",
                ["Settings/Language"] = $"Settings/LanguageType_{language}",
            },
        },
    };
}

/// <summary>Runs a scene as the window would, with a stepped clock and scripted input. Points are pixels from the lower left corner.</summary>
internal class WindowlessHost : IDisposable
{
    // A test whose set-up threw never disposed its host, and every later one in the process would find its stage still running.
    private static WindowlessHost? _live;

    public WindowlessHost(Action<Scene>? build = null, HostOptions? options = null)
    {
        Options = options ?? new HostOptions();
        Display = new FakeDisplay { Size = Options.WindowSize };
        File = Options.File;
        FrameTime = Options.FrameTime;
        var host = new Host
        {
            Display = Display,
            Store = new PreferenceStore(File),
            Random = new Random(Options.Seed),
            Today = () => new DateOnly(1931, 10, 17),
            IsAuthoring = Options.IsAuthoring,
            WorldRenderer = Options.WorldRenderer,
        };
        _live?.Dispose();
        Log.MessageReceived += Record;
        try
        {
            Stage = new Stage(host, Options.Translations ?? new Translations(["English"], new Dictionary<string, string[]>()), build ?? (_ => { }));
        }
        catch
        {
            Log.MessageReceived -= Record;
            throw;
        }

        _live = this;
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public HostOptions Options { get; }

    /// <summary>What the store reads and writes: what is on disk, flushed saves only.</summary>
    public IPreferenceFile File { get; }

    public Stage Stage { get; }

    public FakeDisplay Display { get; }

    public Scene Scene => Stage.Scene;

    public float FrameTime { get; set; }

    public List<(string Message, LogType Type)> Logged { get; } = [];

    public IEnumerable<string> Errors => Logged.Where(line => line.Type == LogType.Error).Select(line => line.Message);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stage.Step(FrameTime);
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 0.001f));

    public void MoveTo(Vector2 pixel) => Post(input => input.MovePointer(pixel with { Y = Display.Size.Y - pixel.Y }));

    public void Press(Key key = Key.PrimaryButton) => Post(input => input.Press(key));

    public void Release(Key key = Key.PrimaryButton) => Post(input => input.Release(key));

    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    public void Type(string text) => Post(input => input.Type(text));

    public void TurnWheel(float notches) => Post(input => input.TurnWheel(notches));

    public void ClickAt(Vector2 pixel)
    {
        MoveTo(pixel);
        Tap(Key.PrimaryButton);
    }

    public void HoldAt(Vector2 pixel, float seconds)
    {
        MoveTo(pixel);
        Press();
        Wait(seconds);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 4;
        MoveTo(from);
        Press();
        for (var i = 1; i <= Moves; i++)
            MoveTo(Vector2.Lerp(from, to, i / (float)Moves));
        Release();
    }

    /// <summary>Posts events, and steps until the frames have taken them all.</summary>
    public void Post(Action<InputQueue> events)
    {
        const int MostFrames = 1000;
        events(Stage.InputQueue);
        var frames = 0;
        do
        {
            if (frames++ == MostFrames)
                throw new InvalidOperationException($"The frames have not taken the input after {MostFrames} of them.");
            Step();
        }
        while (!Stage.InputQueue.IsEmpty);
    }

    /// <summary>Draws the canvas on the processor with every picture in it. The 3-D map needs OpenGL and is left out.</summary>
    public SKBitmap Draw()
    {
        var bitmap = new SKBitmap((int)Display.Size.X, (int)Display.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        DrawWhole(canvas);
        return bitmap;
    }

    /// <summary>Draws the stage, and again once the pictures that the first drawing asked for are made.</summary>
    public void DrawWhole(SKCanvas canvas)
    {
        Stage.Draw(canvas);
        if (Stage.Sprites.IsBusy)
        {
            Stage.Sprites.WaitForAll();
            Stage.Draw(canvas);
        }
    }

    public void Dispose()
    {
        if (_live == this)
            _live = null;
        Stage.Dispose();
        Log.MessageReceived -= Record;
    }

    private void Record(string message, string stackTrace, LogType type) => Logged.Add((message, type));
}

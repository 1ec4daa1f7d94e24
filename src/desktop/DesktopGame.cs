using LanternPost.Desktop.Launch;
using LanternPost.Desktop.Window;
using LanternPost.Engine;
using LanternPost.Engine.Assets;
using LanternPost.Engine.Storage;
using LanternPost.Engine.World;
using LanternPost.Game.Loading;
using LanternPost.Game.Scenes;
using SkiaSharp;

namespace LanternPost.Desktop;

/// <summary>The game in a native window: the stage, with everything that the desktop provides for it.</summary>
public sealed class DesktopGame : IDisposable
{
    private const string IconArt = "ui/app-icon";
    private const int IconSide = 128;

    private readonly Stack<IDisposable> _parts = new();

    private DesktopGame(LaunchOptions options)
    {
        try
        {
            // Four slow things at once. The icon is the first picture to be parsed, which readies the parser for the title's.
            var loadingContent = Task.Run(() => LoadContent(options.ContentFolder));
            var drawingIcon = Task.Run(() => DrawIcon(options.ContentFolder));
            var savedGame = SavedGameLock.Take(options.DataFolder);
            if (savedGame is not null)
                Own(savedGame);
            var openingStore = Task.Run(() => OpenStore(options.DataFolder));
            try
            {
                Window = Own(new GameWindow());
                Surface = Own(new WindowSurface(Window));
            }
            finally
            {
                // Faults of the content come first: a writer can check it on a machine that has no display.
                Await(loadingContent);
            }

            var content = Await(loadingContent);
            var display = Own(new WindowDisplay(Window));
            var host = new Host
            {
                Display = display,
                Store = Await(openingStore),
                Random = new Random(),
                Today = () => DateOnly.FromDateTime(DateTime.Now),
                WorldRenderer = Own(new WorldRenderer(GameWindow.FindFunction, Surface.Context)),
                IsAuthoring = options.IsAuthoring,
            };
            Stage = Own(new Stage(host, content.Translations, new GameScene(content, Folders.Fonts, options.HasDebugMenu).Build));
            Loop = new FrameLoop(Window, display, Surface, Stage);

            using (var icon = Await(drawingIcon))
            {
                if (icon is not null)
                    Window.SetIcon(icon);
            }

            Loop.ShowFirstFrame();
            Own(new SoundDevice(Stage.Mixer));
            Own(new QuitSignals());
        }
        catch
        {
            // What was taken before the failure, the saved game's lock among it, is let go before the player is told.
            DisposeParts();
            throw;
        }
    }

    public GameWindow Window { get; }

    public WindowSurface Surface { get; }

    public Stage Stage { get; }

    public FrameLoop Loop { get; }

    /// <summary>Returns once the main menu is on screen.</summary>
    /// <exception cref="LaunchException">The content has faults, or the machine lacks something.</exception>
    public static DesktopGame Start(LaunchOptions options) => new(options);

    public void Dispose()
    {
        Stage.Store.Flush();
        DisposeParts();
    }

    private static T Await<T>(Task<T> work) => work.GetAwaiter().GetResult();

    private static GameContent LoadContent(string folder)
    {
        var (content, faults) = ContentLoader.Load(folder);
        return faults.Count == 0 ? content : throw new LaunchException(string.Join(Environment.NewLine, faults));
    }

    private static SKImage? DrawIcon(string contentFolder)
    {
        try
        {
            return Sprite.Open(IconArt, Path.Combine(contentFolder, "art", IconArt + ".svg")).Rasterize(IconSide, IconSide);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            // The system's own icon will do.
            return null;
        }
    }

    private static PreferenceStore OpenStore(string folder)
    {
        try
        {
            return new PreferenceStore(new SqlitePreferenceFile(folder));
        }
        catch (IOException failure)
        {
            throw new LaunchException($"Lantern Post cannot read its saved game, perhaps because another copy is running ({failure.Message})");
        }
    }

    private void DisposeParts()
    {
        while (_parts.TryPop(out var part))
            part.Dispose();
    }

    private T Own<T>(T part)
        where T : IDisposable
    {
        _parts.Push(part);
        return part;
    }
}

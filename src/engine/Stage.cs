using LanternPost.Engine.Assets;
using LanternPost.Engine.Input;
using LanternPost.Engine.Localization;
using LanternPost.Engine.Scenes;
using LanternPost.Engine.Sound;
using LanternPost.Engine.Storage;
using LanternPost.Engine.World;
using SkiaSharp;

namespace LanternPost.Engine;

/// <summary>The running engine: one scene at a time, the services around it, and the order of a frame.</summary>
public sealed class Stage : IDisposable
{
    private static Stage? _current;

    private readonly Host _host;
    private readonly Action<Scene> _build;
    private bool _reloadRequested;

    /// <param name="build">Fills an empty scene, now and after every reload.</param>
    public Stage(Host host, Translations translations, Action<Scene> build)
    {
        if (_current is not null)
            throw new InvalidOperationException("One stage runs at a time: dispose the previous one first.");

        _current = this;
        _host = host;
        _build = build;
        Translations = translations;
        Input = new InputFrame(InputQueue, host.Display);
        Scene = new Scene(this);
        try
        {
            Scene.Begin(build);
        }
        catch
        {
            _current = null;
            throw;
        }
    }

    /// <summary>The running stage, for content records and static operations that belong to no scene object.</summary>
    public static Stage Current => _current ?? throw new InvalidOperationException("No stage is running.");

    public Scene Scene { get; private set; }

    public Clock Clock { get; } = new();

    /// <summary>Where the host posts what the player does.</summary>
    public InputQueue InputQueue { get; } = new();

    /// <summary>What the player did in this frame.</summary>
    public InputFrame Input { get; }

    public SpriteCache Sprites { get; } = new();

    public Mixer Mixer { get; } = new();

    public Translations Translations { get; }

    public IDisplay Display => _host.Display;

    public PreferenceStore Store => _host.Store;

    public Random Random => _host.Random;

    public DateOnly Today => _host.Today();

    public bool IsAuthoring => _host.IsAuthoring;

    public bool QuitRequested { get; private set; }

    /// <summary>Whether anything visible has changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsDrawing => Scene.Canvas.NeedsPainting;

    internal WorldRenderer? WorldRenderer => _host.WorldRenderer;

    /// <summary>Runs one frame that lasted the given time.</summary>
    public void Step(float seconds)
    {
        Clock.Advance(seconds);
        Input.Advance();
        if (Sprites.CollectFinished())
            Scene.Canvas.Repaint();

        Scene.Step();

        if (_reloadRequested)
            Reload();
        Mixer.EndFrame(seconds);
        Store.FlushNewChanges();
    }

    /// <summary>Draws the scene over the whole of a surface that has the display's size.</summary>
    public void Draw(SKCanvas target)
    {
        Scene.Canvas.PaintAll(target, Sprites);
        Sprites.Trim();
    }

    /// <summary>Ends the scene when this frame is over and builds it anew.</summary>
    public void ReloadScene() => _reloadRequested = true;

    public void Quit() => QuitRequested = true;

    public void Dispose()
    {
        if (_current != this)
            return;

        try
        {
            Scene.End();
            Sprites.Dispose();
        }
        finally
        {
            _current = null;
        }
    }

    private void Reload()
    {
        _reloadRequested = false;
        Scene.End();
        WorldRenderer?.Forget();

        // The old scene is garbage now, and holds the native memory of its pictures and sounds until it is collected. Building a
        // scene is waited for anyway, and a full collection here keeps a long session from growing.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        Scene = new Scene(this);
        Scene.Begin(_build);
    }
}

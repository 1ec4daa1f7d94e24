using LanternPost.Desktop.Window;
using LanternPost.Engine.World;
using SkiaSharp;
using static SDL.SDL3;

namespace LanternPost.Tests.Support;

/// <summary>Real OpenGL without a display, for pictures of a windowless host that have the world in them. Dispose it after the host.</summary>
internal sealed class OpenGl : IDisposable
{
    private readonly GameWindow _window;
    private readonly WindowSurface _gpu;
    private readonly WorldRenderer _renderer;

    public OpenGl()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        _window = new GameWindow();
        _gpu = new WindowSurface(_window);
        _renderer = new WorldRenderer(GameWindow.FindFunction, _gpu.Context);
    }

    /// <summary>What a host must be started with for its world to be drawn.</summary>
    public HostOptions Options => new() { WorldRenderer = _renderer };

    public SKBitmap Draw(WindowlessHost host)
    {
        var info = new SKImageInfo((int)host.Display.Size.X, (int)host.Display.Size.Y);
        using var surface = SKSurface.Create(_gpu.Context, budgeted: false, info);
        host.DrawWhole(surface.Canvas);

        var bitmap = new SKBitmap(info);
        surface.ReadPixels(info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _gpu.Dispose();
        _window.Dispose();
    }
}

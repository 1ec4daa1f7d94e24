/*
 * Draws a stage through Skia into the window's own OpenGL framebuffer. Each Draw first has Fit
 * match the surfaces to the window's and the picture's sizes. When the two are equal the stage is
 * drawn straight into the back buffer, otherwise into a smaller picture that is then stretched
 * over it. The constructor needs the window's OpenGL functions to be loadable, and Dispose undoes
 * its work in reverse.
 */
using System.Numerics;
using LanternPost.Desktop.Launch;
using LanternPost.Engine;
using SkiaSharp;

namespace LanternPost.Desktop.Window;

/// <summary>Skia on the window's OpenGL context: where the stage is drawn.</summary>
public sealed class WindowSurface : IDisposable
{
    private const uint Rgba8 = 0x8058;
    /// <summary>
    /// 48 &lt;&lt; 20 is 50,331,648 bytes, the limit for what Skia keeps in its resource cache.
    /// </summary>
    private const long TextureBoundInBytes = 48 << 20;

    private readonly GameWindow _window;
    private readonly GRGlInterface _functions;
    private SKSurface? _backBuffer;
    /// <summary>
    /// Null while the picture has the window's size, which is how Draw knows that there is nothing
    /// to stretch.
    /// </summary>
    private SKSurface? _smallerPicture;
    private (Vector2 Window, Vector2 Picture) _sizes;

    /// <exception cref="LaunchException">The driver lacks something that drawing needs.</exception>
    public WindowSurface(GameWindow window)
    {
        _window = window;
        _functions = GRGlInterface.CreateOpenGl(GameWindow.FindFunction) ?? throw Unusable();
        Context = GRContext.CreateGl(_functions) ?? throw Unusable();
        Context.SetResourceCacheLimit(TextureBoundInBytes);
    }

    public GRContext Context { get; }

    /// <summary>Draws into the back buffer; the window's <see cref="GameWindow.Present"/> shows it.</summary>
    public void Draw(Stage stage)
    {
        var backBuffer = Fit(_window.SizeInPixels, stage.Display.Size);
        stage.Draw((_smallerPicture ?? backBuffer).Canvas);
        if (_smallerPicture is not null)
        {
            using var picture = _smallerPicture.Snapshot();
            // With a window of 1920 by 1080 and a picture of 1280 by 720, this enlarges each side
            // 1.5 times, with linear filtering to smooth the steps.
            backBuffer.Canvas.DrawImage(picture, SKRect.Create(_sizes.Window.X, _sizes.Window.Y), new SKSamplingOptions(SKFilterMode.Linear));
        }

        Context.Flush();
    }

    public void Dispose()
    {
        // The surfaces live on the context, and the context calls through the function table, so
        // each goes before what it rests on.
        _smallerPicture?.Dispose();
        _backBuffer?.Dispose();
        Context.Dispose();
        _functions.Dispose();
    }

    private static LaunchException Unusable() =>
        new("Lantern Post needs OpenGL 3.3, and this computer's graphics driver offers only a part of it.");

    private SKSurface Fit(Vector2 window, Vector2 picture)
    {
        if (_backBuffer is not null && _sizes == (window, picture))
            return _backBuffer;

        _sizes = (window, picture);
        _smallerPicture?.Dispose();
        _backBuffer?.Dispose();
        using var target = new GRBackendRenderTarget((int)window.X, (int)window.Y, 0, GameWindow.StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        // Unbudgeted, so this texture does not count towards the cache limit.
        _smallerPicture = picture == window ? null : SKSurface.Create(Context, budgeted: false, new SKImageInfo((int)picture.X, (int)picture.Y));
        // OpenGL puts a framebuffer's first row at the bottom; with another origin the picture
        // would stand on its head.
        return _backBuffer = SKSurface.Create(Context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}

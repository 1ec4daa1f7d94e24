using System.Numerics;
using LanternPost.Desktop.Launch;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace LanternPost.Desktop.Window;

/// <summary>The native window with its OpenGL 3.3 context. It stays hidden until it is shown, so that it is never seen empty.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Lantern Post";
    public const int StencilBits = 8;

    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;

    private readonly SDL_GLContextState* _context;

    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow()
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        var size = MonitorModes.Of(SDL_GetPrimaryDisplay()).FirstWindow;
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw Refuse($"Lantern Post needs OpenGL 3.3, which this computer's graphics driver does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        WaitsForVerticalSync = true;
    }

    /// <summary>A wish that the driver may ignore.</summary>
    public bool WaitsForVerticalSync
    {
        get;
        set => SDL_GL_SetSwapInterval((field = value) ? 1 : 0);
    }

    public Vector2 SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(Vector2.One, new Vector2(width, height));
        }
    }

    /// <summary>In the units of the window system, which are larger than pixels on some high-density displays.</summary>
    public Vector2 SizeInPoints
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return Vector2.Max(Vector2.One, new Vector2(width, height));
        }
    }

    public bool IsOutOfSight => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    internal SDL_Window* Handle { get; }

    /// <summary>The address of an OpenGL function, or zero.</summary>
    // Under GLX every name gets an address, and Skia would call into an EGL that is not there.
    public static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    public void SetIcon(SKImage icon)
    {
        var surface = SdlSurface.CopyOf(icon);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal bool Has(SDL_WindowFlags anyOf) => (SDL_GetWindowFlags(Handle) & anyOf) != 0;

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "lantern-post");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With XInput2, a tap arrives twice under a window manager that grabs and replays presses, as click-to-focus does.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
        {
            throw Refuse("Lantern Post needs a display to open its window on, and found none.");
        }
    }

    private static LaunchException Refuse(string reason)
    {
        SDL_Quit();
        return new LaunchException(reason);
    }
}

using System.Numerics;
using LanternPost.Engine;
using LanternPost.Engine.Assets;
using SDL;
using static SDL.SDL3;

namespace LanternPost.Desktop.Window;

/// <summary>
/// The window as the game sees it. It acts only on a choice that differs from the last one,
/// so applying the same settings again leaves a window that the player has resized by hand as it is.
/// </summary>
public sealed unsafe class WindowDisplay : IDisplay, IDisposable
{
    private readonly GameWindow _window;
    private readonly Cursors _cursors = new();
    private MonitorModes _monitor;
    private FullScreenMode _mode;
    private bool _windowAwaitsItsSize;

    public WindowDisplay(GameWindow window)
    {
        _window = window;
        _monitor = MonitorModes.Of(SDL_GetDisplayForWindow(window.Handle));
        Resolutions = _monitor.Resolutions;
        CurrentResolution = _monitor.FirstWindow;
        Measure();
    }

    public Vector2 Size { get; private set; }

    public Rect SafeArea { get; private set; }

    public ScreenOrientation Orientation => Size.Y > Size.X ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;

    public IReadOnlyList<Resolution> Resolutions { get; private set; }

    public Resolution CurrentResolution { get; private set; }

    public TimeSpan RefreshInterval => TimeSpan.FromSeconds((double)_monitor.Desktop.RefreshDenominator / _monitor.Desktop.RefreshNumerator);

    public FullScreenMode Mode
    {
        get => _mode;
        set => SetResolution(CurrentResolution.Width, CurrentResolution.Height, value);
    }

    public bool NeverSleep
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>The picture's pixels to one unit of the window system.</summary>
    internal Vector2 PixelsPerPoint { get; private set; }

    // The sizes from the first window's up count as "sharp", or going full screen would blur a game that was sharp in its window.
    private float PictureScale => _mode == FullScreenMode.Windowed || CurrentResolution.Height >= _monitor.FirstWindow.Height
        ? 1
        : (float)CurrentResolution.Height / _monitor.Desktop.Height;

    public void SetResolution(int width, int height, FullScreenMode mode)
    {
        var resolution = _monitor.WithSize(width, height);
        if (resolution == CurrentResolution && mode == _mode)
            return;

        _windowAwaitsItsSize |= resolution != CurrentResolution;
        Choose(resolution);
        if (mode != _mode)
        {
            SDL_SetWindowFullscreen(_window.Handle, mode == FullScreenMode.FullScreenWindow);
            SDL_SyncWindow(_window.Handle);
            FollowFullScreen();
        }

        // Also where the window system kept the window a window in spite of being asked for full screen.
        if (_windowAwaitsItsSize && _mode == FullScreenMode.Windowed)
            ResizeWindow();
        Measure();
    }

    /// <summary>Takes the mode that the window is in, which the window system may have chosen, or refused to change.</summary>
    internal void FollowFullScreen() => _mode = (SDL_GetWindowFlags(_window.Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0
        ? FullScreenMode.FullScreenWindow
        : FullScreenMode.Windowed;

    public void SetCursor(Sprite? image, Vector2 hotSpot) => _cursors.Choose(image, hotSpot);

    public void Dispose() => _cursors.Dispose();

    internal void ShowCursorWhenReady() => _cursors.ShowWhenReady();

    /// <summary>The window has moved to another monitor, or its monitor has changed.</summary>
    internal void FollowMonitor()
    {
        _monitor = MonitorModes.Of(SDL_GetDisplayForWindow(_window.Handle));
        Choose(_monitor.WithSize(CurrentResolution.Width, CurrentResolution.Height));
        Measure();
    }

    internal void Measure()
    {
        Size = Vector2.Max(Vector2.One, Vector2.Round(_window.SizeInPixels * PictureScale));
        PixelsPerPoint = Size / _window.SizeInPoints;

        var whole = new Rect(Vector2.Zero, Size);
        SDL_Rect safe;
        SafeArea = SDL_GetWindowSafeArea(_window.Handle, &safe) && safe is { w: > 0, h: > 0 }
            ? whole.Intersect(new Rect(
                new Vector2(safe.x, _window.SizeInPoints.Y - safe.y - safe.h) * PixelsPerPoint,
                new Vector2(safe.w, safe.h) * PixelsPerPoint))
            : whole;
    }

    private void Choose(Resolution resolution)
    {
        CurrentResolution = resolution;
        Resolutions = [.. _monitor.Resolutions.Union([resolution]).OrderBy(offer => (offer.Width, offer.Height))];
    }

    private void ResizeWindow()
    {
        _windowAwaitsItsSize = false;
        if (_window.Has(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED))
        {
            SDL_RestoreWindow(_window.Handle);
            SDL_SyncWindow(_window.Handle);
        }

        var centre = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)SDL_GetDisplayForWindow(_window.Handle));
        var (width, height) = _monitor.WindowFor(CurrentResolution);
        SDL_SetWindowSize(_window.Handle, width, height);
        SDL_SetWindowPosition(_window.Handle, centre, centre);
        SDL_SyncWindow(_window.Handle);
    }
}

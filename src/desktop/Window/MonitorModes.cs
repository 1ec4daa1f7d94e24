using LanternPost.Engine;
using SDL;
using static SDL.SDL3;

namespace LanternPost.Desktop.Window;

/// <summary>The resolutions that one monitor offers the player. However little it reports of itself, there is a valid choice.</summary>
public sealed class MonitorModes
{
    private const int FrameWidth = 16;
    private const int FrameHeight = 48;
    private const int UsualRefreshRate = 60;

    private static readonly (int Width, int Height)[] WindowSizes =
        [(960, 540), (1152, 648), (1280, 720), (1600, 900), (1920, 1080), (2560, 1440), (3200, 1800), (3840, 2160)];

    /// <param name="desktop">The mode that the monitor is in.</param>
    /// <param name="workArea">What the desktop's own bars leave of it.</param>
    /// <param name="reported">The sizes of its full-screen modes.</param>
    public MonitorModes(Resolution desktop, (int Width, int Height) workArea, IEnumerable<(int Width, int Height)> reported)
    {
        if (desktop.RefreshNumerator <= 0 || desktop.RefreshDenominator <= 0)
            desktop = desktop with { RefreshNumerator = UsualRefreshRate, RefreshDenominator = 1 };
        Desktop = desktop;
        WorkArea = workArea;

        // The game never changes the refresh rate, so each size is offered once, at the rate in use.
        var smallest = WindowSizes[0];
        Resolutions =
        [
            .. WindowSizes.Concat(reported)
                .Where(size => size.Width >= smallest.Width && size.Height >= smallest.Height)
                .Where(size => size.Width <= desktop.Width && size.Height <= desktop.Height)
                .Append((desktop.Width, desktop.Height))
                .Distinct()
                .Order()
                .Select(size => WithSize(size.Width, size.Height)),
        ];
        FirstWindow = Resolutions.LastOrDefault(
            offer => WindowSizes.Contains((offer.Width, offer.Height))
                && offer.Width + FrameWidth <= workArea.Width && offer.Height + FrameHeight <= workArea.Height,
            Resolutions[0]);
    }

    public Resolution Desktop { get; }

    /// <summary>What the desktop's own bars leave of the monitor.</summary>
    public (int Width, int Height) WorkArea { get; }

    /// <summary>Smallest first.</summary>
    public IReadOnlyList<Resolution> Resolutions { get; }

    /// <summary>The largest window of the game's own shape that fits the work area with its frame.</summary>
    public Resolution FirstWindow { get; }

    public Resolution WithSize(int width, int height) => Desktop with { Width = width, Height = height };

    /// <summary>The size to ask for a window of this resolution: no more than fits the work area with its frame, title bar and all.</summary>
    public (int Width, int Height) WindowFor(Resolution resolution) => (
        Math.Max(1, Math.Min(resolution.Width, WorkArea.Width - FrameWidth)),
        Math.Max(1, Math.Min(resolution.Height, WorkArea.Height - FrameHeight)));

    internal static unsafe MonitorModes Of(SDL_DisplayID display)
    {
        var mode = SDL_GetDesktopDisplayMode(display);
        var desktop = mode is not null && mode->w > 0 && mode->h > 0
            ? new Resolution(mode->w, mode->h, mode->refresh_rate_numerator, mode->refresh_rate_denominator)
            : new Resolution(1280, 720);

        SDL_Rect usable;
        var workArea = SDL_GetDisplayUsableBounds(display, &usable) ? (usable.w, usable.h) : (desktop.Width, desktop.Height);

        using var modes = SDL_GetFullscreenDisplayModes(display);
        var reported = new List<(int, int)>();
        for (var i = 0; i < modes?.Count; i++)
            reported.Add((modes[i].w, modes[i].h));
        return new MonitorModes(desktop, workArea, reported);
    }
}

using System.Numerics;
using LanternPost.Engine.Assets;

namespace LanternPost.Engine;

/// <summary>The window and the screen it is on, as the host provides them.</summary>
public interface IDisplay
{
    /// <summary>The size of the picture, in pixels.</summary>
    Vector2 Size { get; }

    /// <summary>The part of the picture that nothing of the device covers, in pixels from the lower left corner.</summary>
    Rect SafeArea { get; }

    ScreenOrientation Orientation { get; }

    /// <summary>The sizes that a player may choose, smallest first. Never empty, and holds <see cref="CurrentResolution"/>.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    Resolution CurrentResolution { get; }

    FullScreenMode Mode { get; set; }

    bool NeverSleep { get; set; }

    string Clipboard { get; set; }

    void SetResolution(int width, int height, FullScreenMode mode);

    /// <param name="image">The pointer's picture, or none for the system's own.</param>
    /// <param name="hotSpot">In the picture's units from its top left corner.</param>
    void SetCursor(Sprite? image, Vector2 hotSpot);
}

/// <summary>A size of the picture with the screen's refresh rate as a ratio.</summary>
public readonly record struct Resolution(int Width, int Height, int RefreshNumerator = 60, int RefreshDenominator = 1);

public enum FullScreenMode
{
    Windowed,
    FullScreenWindow,
}

public enum ScreenOrientation
{
    Landscape,
    Portrait,
}

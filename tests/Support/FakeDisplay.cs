/*
 * Keeps a display's size, mode, notch, clipboard and cursor in plain properties that tests set and
 * read. The safe area and the current resolution are worked out from them on each read, so a
 * change shows at once.
 */
using LanternPost.Engine.Assets;
using LanternPost.Engine.Canvas;

namespace LanternPost.Tests.Support;

/// <summary>A window that exists only as its numbers.</summary>
internal sealed class FakeDisplay : IDisplay
{
    public Vector2 Size { get; set; } = new(1920, 1080);

    public Insets Notch { get; set; }

    /// <summary>
    /// The vertical axis points up, so the corner is left and bottom; a top notch only lowers the
    /// height.
    /// </summary>
    public Rect SafeArea => new(Notch.Left, Notch.Bottom, Size.X - Notch.Horizontal, Size.Y - Notch.Vertical);

    public ScreenOrientation Orientation => ScreenOrientation.Landscape;

    public IReadOnlyList<Resolution> Offered { get; set; } = [new(1280, 720), new(1920, 1080)];

    /// <summary>
    /// The union adds the current size when it is not on offer, without listing it twice.
    /// </summary>
    public IReadOnlyList<Resolution> Resolutions => [.. Offered.Union([CurrentResolution]).OrderBy(size => size.Width)];

    public Resolution CurrentResolution => new((int)Size.X, (int)Size.Y);

    public FullScreenMode Mode { get; set; }

    public bool NeverSleep { get; set; }

    public string Clipboard { get; set; } = "";

    public Sprite? Cursor { get; private set; }

    public void SetResolution(int width, int height, FullScreenMode mode) => (Size, Mode) = (new Vector2(width, height), mode);

    public void SetCursor(Sprite? image, Vector2 hotSpot) => Cursor = image;
}

using System.Diagnostics;
using LanternPost.Desktop.Window;
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using LanternPost.Game.Settings;
using SkiaSharp;

namespace LanternPost.Tests.RealWindow;

/// <summary>
/// The actual executable with a windowless twin. The twin knows where things are and what they should look like:
/// each move is made in both, and is over when the window shows the twin's picture. The twin draws no 3-D map.
/// </summary>
internal sealed class MirroredGame : IDisposable
{
    /// <summary>The share of pixels on which the two renderers may disagree. One changed word is more.</summary>
    private const double Tolerance = 0.0002;

    private MirroredGame(VirtualDisplay display, RealGame real, MemoryPreferenceFile twinDisk)
    {
        Real = real;
        var size = real.Bounds.Size;
        Twin = TestGame.Launch(options: new HostOptions { WindowSize = new Vector2(size.Width, size.Height), Disk = twinDisk });
        Twin.Display.Offered = new MonitorModes(new Resolution(display.Size.Width, display.Size.Height), display.Size, []).Resolutions;
        ParkPointer();
    }

    public RealGame Real { get; }

    public TestGame Twin { get; }

    /// <summary>The same folder and twin's disk again make a restart.</summary>
    public static MirroredGame Start(
        VirtualDisplay display, string dataFolder, MemoryPreferenceFile? twinDisk = null, Action<ProcessStartInfo>? adjust = null) =>
        new(display, RealGame.Start(display, dataFolder, adjust), twinDisk ?? new MemoryPreferenceFile());

    /// <summary>Where one of the twin's widgets is in the window.</summary>
    public SKRectI AreaOf(Widget widget)
    {
        var area = widget.ScreenRect;
        return SKRectI.Round(SKRect.Create(area.X, Twin.Display.Size.Y - area.Max.Y, area.Width, area.Height));
    }

    public SKRectI AreaOfText(string term) =>
        AreaOf((Widget)Twin.Scene.Root.FindAll<LocalizedText>().First(text => text.IsRunning && text.Key == term).Owner);

    /// <summary>The middle of a widget, clear of whatever shows around its edges.</summary>
    public SKRectI MiddleOf(string path)
    {
        var area = AreaOf(Twin.Find(path));
        return SKRectI.Inflate(area, -area.Width / 4, -area.Height / 4);
    }

    /// <summary>Makes the move in the twin alone.</summary>
    /// <returns>Where to make it in the window.</returns>
    public Vector2 Rehearse(string path)
    {
        var place = Twin.Reach(Twin.Find(path));
        place.Y = Twin.Display.Size.Y - place.Y;
        Twin.Click(path);
        return place;
    }

    public MirroredGame Click(string path)
    {
        Real.Click(Rehearse(path));
        ParkPointer();
        return AwaitLikeness($"a click on '{path}'");
    }

    /// <summary>Makes the move in both and waits for nothing, since the twin cannot say what the map will look like.</summary>
    public MirroredGame ClickSector(string sector)
    {
        var place = Twin.OnMap(sector);
        Real.Click(place with { Y = Twin.Display.Size.Y - place.Y });
        Twin.ClickSector(sector);
        return this;
    }

    public MirroredGame Escape()
    {
        Twin.Key(Key.Escape);
        Real.Press("Escape");
        return AwaitLikeness("Esc");
    }

    public MirroredGame Resize(int width, int height)
    {
        Real.Resize(width, height);
        return ExpectSize(width, height, "a resize");
    }

    /// <summary>For a size that the twin cannot know, having no monitor and no hand that resizes it.</summary>
    public MirroredGame ExpectSize(int width, int height, string after)
    {
        Twin.Display.Size = new Vector2(width, height);
        ParkPointer();
        return AwaitLikeness(after);
    }

    /// <param name="after">Names the move, for the failure's message.</param>
    /// <param name="within">The part to compare, or none for the whole window.</param>
    public MirroredGame AwaitLikeness(string after, SKRectI? within = null)
    {
        using var bitmap = Twin.Draw();
        var expected = Watched(new Screenshot(bitmap.Width, bitmap.Height, bitmap.Pixels));
        Real.WaitUntil($"the window shows what follows {after}", () => Watched(Real.Capture()).DifferenceFrom(expected) <= Tolerance);
        return this;

        Screenshot Watched(Screenshot whole) => within is { } area ? whole.Within(area) : whole;
    }

    public void Dispose()
    {
        Twin.Dispose();
        Real.Dispose();
    }

    // Out of the way, or a window that opens or moves under it would have a hover that the twin lacks.
    private void ParkPointer()
    {
        Real.MoveTo(Vector2.Zero);
        Twin.MoveTo(new Vector2(0, Twin.Display.Size.Y));
        Twin.Settle();
    }
}

using LanternPost.Engine.Input;

namespace LanternPost.Tests.RealWindow;

/// <summary>
/// The actual executable with a windowless twin. The twin knows where things are and what they should look like:
/// each move is made in both, and is over when the window shows the twin's picture. It serves for screens without the 3-D map.
/// </summary>
internal sealed class MirroredGame : IDisposable
{
    /// <summary>The share of pixels on which the two renderers may disagree. One changed word is more.</summary>
    private const double Tolerance = 0.0002;

    /// <param name="display">Where the window opens.</param>
    /// <param name="dataFolder">The executable's.</param>
    /// <param name="twinDisk">What the twin has stored; the same folder and disk again make a restart.</param>
    public MirroredGame(VirtualDisplay display, string dataFolder, MemoryPreferenceFile? twinDisk = null)
    {
        Real = RealGame.Start(display, dataFolder);
        var size = Real.Bounds.Size;
        Twin = TestGame.Launch(options: new HostOptions { WindowSize = new Vector2(size.Width, size.Height), Disk = twinDisk ?? new() }).Settle();
    }

    public RealGame Real { get; }

    public TestGame Twin { get; }

    /// <summary>Makes the move in the twin alone.</summary>
    /// <returns>Where to make it in the window.</returns>
    public Vector2 Rehearse(string path)
    {
        var place = Twin.Reach(Twin.Find(path));
        Twin.Click(path);
        return place with { Y = Twin.Display.Size.Y - place.Y };
    }

    public MirroredGame Click(string path)
    {
        Real.Click(Rehearse(path));
        return AwaitLikeness($"a click on '{path}'");
    }

    public MirroredGame Escape()
    {
        Twin.Key(Key.Escape);
        Real.Press("Escape");
        return AwaitLikeness("Esc");
    }

    public MirroredGame AwaitLikeness(string after)
    {
        using var bitmap = Twin.Draw();
        var expected = new Screenshot(bitmap.Width, bitmap.Height, bitmap.Pixels);
        Real.WaitUntil($"the window shows what follows {after}", () => Real.Capture().DifferenceFrom(expected) <= Tolerance);
        return this;
    }

    public void Dispose()
    {
        Twin.Dispose();
        Real.Dispose();
    }
}

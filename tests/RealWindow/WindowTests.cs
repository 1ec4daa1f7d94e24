namespace LanternPost.Tests.RealWindow;

/// <summary>Gives each test a display and a data folder of its own.</summary>
public abstract class WindowTests : IDisposable
{
    private protected VirtualDisplay Display { get; } = new();

    private protected TemporaryFolder Data { get; } = new();

    public void Dispose()
    {
        Display.Dispose();
        Data.Dispose();
    }
}

using LanternPost.Engine.Storage;
using LanternPost.Engine.World;

namespace LanternPost.Engine;

/// <summary>The outside world as it is handed to a <see cref="Stage"/>: by the desktop in play, by a script in tests.</summary>
public sealed record Host
{
    public required IDisplay Display { get; init; }

    public required PreferenceStore Store { get; init; }

    public required Random Random { get; init; }

    public required Func<DateOnly> Today { get; init; }

    /// <summary>None where there is no OpenGL: worlds then show nothing, and can still be pointed at.</summary>
    public WorldRenderer? WorldRenderer { get; init; }

    /// <summary>Whether a writer is at the controls, with the tools and shortcuts that players do not get.</summary>
    public bool IsAuthoring { get; init; }
}

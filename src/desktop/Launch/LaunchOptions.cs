namespace LanternPost.Desktop.Launch;

/// <summary>Where one run of the game finds its files, and which of the writer's tools it has.</summary>
public sealed record LaunchOptions
{
    /// <summary>Holds the preference store, and the log of a crash.</summary>
    public required string DataFolder { get; init; }

    public string ContentFolder { get; init; } = Folders.Content();

    public bool IsAuthoring { get; init; }

    public bool HasDebugMenu { get; init; }
}

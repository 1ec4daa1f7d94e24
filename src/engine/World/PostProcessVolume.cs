using LanternPost.Engine.Scenes;

namespace LanternPost.Engine.World;

/// <summary>What is done to the picture of the camera on whose object, or below it, the volume stands.</summary>
public sealed class PostProcessVolume : Component
{
    public LensDistortion LensDistortion { get; init; } = new();

    /// <summary>The share of the picture's height over which each edge fades into the camera's background.</summary>
    public float Vignette { get; init; }

    /// <summary>How far the paper grain lightens and darkens the picture, 0 to 1.</summary>
    public float Grain { get; init; }
}

namespace LanternPost.Engine.Sound;

/// <summary>Clips that can stand in for one another, and how a <see cref="ClipPlayer"/> is to play them.</summary>
public sealed record ClipSet(IReadOnlyList<AudioClip> Clips)
{
    public float Volume { get; init; } = 1;

    public MixerGroup Group { get; init; } = MixerGroup.Music;

    public bool Loop { get; init; }

    public Placement Placement { get; init; }
}

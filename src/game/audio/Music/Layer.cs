using LanternPost.Engine.Sound;

namespace LanternPost.Game.Audio;

/// <summary>One stem of a section: a clip set, or else bare clips that are played with the default settings.</summary>
public sealed class Layer(ClipSet? arcObj, IReadOnlyList<AudioClip>? audioClips = null)
{
    private readonly IReadOnlyList<AudioClip> _audioClips = audioClips ?? [];
    private ClipSet? _arcObj = arcObj;

    public ClipSet? ArcObj
    {
        get => _arcObj;
        set => _arcObj = value;
    }

    public IReadOnlyList<AudioClip> AudioClips => _audioClips;

    /// <summary>The layer's own volume, for when the current state names none for it.</summary>
    public float _audioLayerVolumes { get; init; } = 1;
}

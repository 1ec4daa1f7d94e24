using LanternPost.Engine.Motion;
using LanternPost.Engine.Sound;

namespace LanternPost.Game.Audio;

/// <summary>A looping sound that has been started: its source, its asset and its fades.</summary>
public sealed class ClipSourcePair(AudioSource audioSource, PersistentAudioClipContainer clip)
{
    public AudioSource AudioSource => audioSource;

    public PersistentAudioClipContainer Clip => clip;

    public Sequence? FadeInSequence { get; set; }

    public Sequence? FadeOutSequence { get; set; }
}

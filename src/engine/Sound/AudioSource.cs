using LanternPost.Engine.Scenes;

namespace LanternPost.Engine.Sound;

/// <summary>Plays a clip through a channel of the mixer for as long as its object is active.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    public AudioClip? Clip { get; set; }

    public MixerGroup Group { get; init; } = MixerGroup.Sfx;

    public bool Loop { get; init; }

    public Placement Placement { get; init; }

    /// <summary>From 0 to 1. The mixer smooths every change, so a step does not click.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => _voice is { IsPlaying: true };

    /// <summary>Seconds into the clip; 0 when it is not playing.</summary>
    public float Position => _voice is { IsPlaying: true } voice ? voice.Position : 0;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        _voice = Clip is null ? null : Stage.Mixer.Play(Clip, Group, Loop, Volume, Placement);
    }

    public void Stop() => _voice?.Stop();

    /// <summary>Plays a clip once, over whatever else is playing. It rings out even if the scene ends.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1) =>
        Stage.Mixer.Play(clip, Group, loops: false, Volume * volumeScale, Placement);

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();
}

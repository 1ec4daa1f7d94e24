using LanternPost.Engine.Motion;
using LanternPost.Engine.Sound;
using LanternPost.Game.Core;

namespace LanternPost.Game.Audio;

/// <summary>Plays the sound effects: one-shots on one shared source, and each looping sound on a source of its own.</summary>
public sealed class SfxManager(AudioSource audioSource, AudioClipContainer? defaultButtonSound)
{
    /// <summary>Seconds for which the object of a stopped looping sound stays.</summary>
    private const float ReleaseDelay = 1;

    private readonly AudioClipContainer? _defualtUIButtonSound = defaultButtonSound;
    private readonly AudioSource _audioSource = audioSource;
    private readonly List<ClipSourcePair> persistentSources = [];

    public static SfxManager? I { get; set; }

    public void InitializeMe() => I = this;

    public void PlaySound(AudioClipContainer? sound) => TryPlay(sound);

    public void PlayButtonSound(AudioClipContainer? sound)
    {
        if (!TryPlay(sound))
            TryPlay(_defualtUIButtonSound);
    }

    /// <summary>The click on a sector. An unused one that there is no oil for is silent, because the doom button rings instead.</summary>
    public void MapGridEffect(MapSectorState state, GameModel model, GridAudioProfile? profile) => PlaySound(state switch
    {
        MapSectorState.Hidden => profile?.audioOnClick,
        MapSectorState.Discovered => profile?.audioOnClickedAgain,
        MapSectorState.Used => model.CurrentStaminaPoints <= 0 ? profile?.audioOnClickNoStamina : profile?.audioOnClickUsed,
        _ => null,
    });

    public void MapGridEffectOnHover(GridAudioProfile? profile) => PlaySound(profile?.audioOnHover);

    public void PortalGridEffectOnHover(GridAudioProfile? profile) => PlaySound(profile?.portalOnHover);

    /// <summary>Starts a looping sound, also when the same one is already playing.</summary>
    public void PlayPersistentAudio(PersistentAudioClipContainer? sound, float fadeInTime, float volume)
    {
        if (sound is null)
            return;

        var clip = sound.GetAudioClip();
        var source = new AudioSource { Group = sound.Mixer, Loop = true, Volume = 0, Clip = clip };
        _audioSource.Owner.Add(new SceneObject("Persistent sound: " + clip.Name).With(source));
        source.Play();
        persistentSources.Add(new ClipSourcePair(source, sound) { FadeInSequence = Fade(source, volume, fadeInTime).Play() });
    }

    /// <summary>Fades out the playing of this sound that was started last.</summary>
    public void StopPersistentAudio(PersistentAudioClipContainer? sound, float fadeTime)
    {
        if (persistentSources.FindLast(started => started.Clip == sound) is not { } pair)
            return;

        pair.FadeInSequence?.Kill(complete: true);
        pair.FadeOutSequence?.Kill();
        pair.FadeOutSequence = Fade(pair.AudioSource, 0, fadeTime).Play(() => DestroyPersistentSound(pair));
    }

    public void DestroyPersistentSound(ClipSourcePair pair)
    {
        if (!persistentSources.Remove(pair))
            return;

        pair.AudioSource.Stop();
        Fade(pair.AudioSource, 0, 0).After(ReleaseDelay).Play(pair.AudioSource.Owner.Destroy);
    }

    private static Tween Fade(AudioSource source, float to, float duration) =>
        Tween.Of(source.Owner, () => source.Volume, volume => source.Volume = volume, to, duration);

    private bool TryPlay(AudioClipContainer? sound)
    {
        if (sound?.GetAudioClip() is not { } clip)
            return false;

        _audioSource.PlayOneShot(clip, sound.VolumeScale);
        return true;
    }
}

using LanternPost.Engine.Sound;
using LanternPost.Game.Core;

namespace LanternPost.Game.Audio;

/// <summary>A looping sound that fades in when it is played and out when it is stopped. Times are in seconds.</summary>
public sealed class PersistentAudioClipContainer(
    AudioClip audioClip, MixerGroup audioMixer, float volume = 1, float fadeInTime = 0, float fadeOutTime = 0) : ILoopingSound
{
    private readonly AudioClip _audioClip = audioClip;
    private readonly MixerGroup _audioMixer = audioMixer;
    private readonly float _volume = volume;
    private readonly float _fadeInTime = fadeInTime;
    private readonly float _fadeOutTime = fadeOutTime;

    public MixerGroup Mixer => _audioMixer;

    public AudioClip GetAudioClip() => _audioClip;

    public void Play() => SfxManager.I?.PlayPersistentAudio(this, _fadeInTime, _volume);

    public void Stop() => SfxManager.I?.StopPersistentAudio(this, _fadeOutTime);
}

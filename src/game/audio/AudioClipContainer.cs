using LanternPost.Engine.Sound;
using LanternPost.Game.Core;

namespace LanternPost.Game.Audio;

/// <summary>A sound effect: variants of one sound, which take turns so that none is heard twice running.</summary>
public sealed class AudioClipContainer(IEnumerable<AudioClip> audioClips, float volumeScale = 1) : ISound
{
    // The most recently picked clips are at the end.
    private readonly List<AudioClip> _audioClips = [.. audioClips];
    private readonly float _volumeScale = volumeScale;

    public float VolumeScale => _volumeScale;

    public AudioClip? GetAudioClip()
    {
        if (_audioClips.Count < 2)
            return _audioClips.FirstOrDefault();

        var clip = _audioClips[Stage.Current.Random.Next(_audioClips.Count - 2)];
        _audioClips.Remove(clip);
        _audioClips.Add(clip);
        return clip;
    }

    public void AddAudioClip(AudioClip clip) => _audioClips.Add(clip);

    public void Play() => SfxManager.I?.PlaySound(this);
}

using LanternPost.Engine.Sound;
using LanternPost.Game.Audio;

namespace LanternPost.Game.Loading;

/// <summary>Reads the sections "sounds" and "loops".</summary>
internal static class SoundReader
{
    private const float LongestFade = 60;

    public static AudioClipContainer ReadSound(this LoadContext load, YamlValue body) =>
        new(load.Clips.Clips(body.Required("clips")), body.Volume());

    public static PersistentAudioClipContainer ReadLoop(this LoadContext load, YamlValue body) => new(
        load.Clips.Clip(body.Required("clip")) ?? new Silence(),
        body["channel"].Choice<MixerGroup>() ?? MixerGroup.Ambience,
        body.Volume(),
        body["fadeIn"].Number(min: 0, max: LongestFade),
        body["fadeOut"].Number(min: 0, max: LongestFade));

    public static float Volume(this YamlValue body) => body["volume"].Number(1, min: 0, max: 1);

    /// <summary>Stands in for a clip that a fault has left out, so that the loop's name still resolves.</summary>
    private sealed class Silence() : AudioClip("silence", channels: 1, frames: 1)
    {
        public override ISampleReader Open() => new MemoryReader([]);
    }
}

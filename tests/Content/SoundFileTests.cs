/*
 * Decodes the sound files and checks their loudness, their peaks and the places where they loop.
 * Mix turns one clip, or the stems of a music section, into a single array of interleaved samples.
 * AssertLoops and Peak then measure that array, so stems are judged by their sum, as they are
 * heard together.
 */
using LanternPost.Engine.Sound;

namespace LanternPost.Tests.Content;

/// <summary>Measures the shipped sound files as the game decodes them.</summary>
public sealed class SoundFileTests
{
    /// <summary>
    /// One decibel below a full scale of 1: ten to the power of -1/20 is about 0.891.
    /// </summary>
    private const float MinusOneDecibel = 0.89f;

    [Fact]
    public void Music_sections_are_equally_loud_and_loop_without_clipping_or_a_seam()
    {
        var levels = Clips("music").GroupBy(stem => stem.Name.Split('-')[0]).AsParallel().WithDegreeOfParallelism(4).Select(stems =>
        {
            var mix = Mix([.. stems]);
            AssertLoops(stems.Key, mix, channels: 2);
            // The mean square in decibels; the permitted spread of 3 lets the loudest section have
            // about twice the power of the quietest.
            return 10 * Math.Log10(mix.Average(sample => sample * sample));
        }).ToList();

        Assert.InRange(levels.Max() - levels.Min(), 0, 3);
    }

    [Fact]
    public void Ambience_loops_without_clipping_or_a_seam() =>
        Assert.All(Clips("loops"), clip => AssertLoops(clip.Name, Mix(clip), clip.Channels));

    [Fact]
    public void Effects_are_audible_and_begin_and_end_in_silence() => Assert.All(Clips("effects"), clip =>
    {
        var samples = Mix(clip);
        Assert.InRange(Peak(samples), 0.02f, MinusOneDecibel);
        Assert.InRange(Peak([samples[0], samples[^1]]), 0, 0.002f);
    });

    private static IEnumerable<OggClip> Clips(string folder) =>
        Directory.GetFiles(Path.Combine(Repository.Content, "sound", folder), "*.ogg").Select(OggClip.Load);

    private static float[] Mix(params OggClip[] clips)
    {
        var mix = new float[clips[0].Frames * clips[0].Channels];
        var block = new float[4096];
        foreach (var clip in clips)
        {
            using var reader = clip.Open();
            var at = 0;
            while (reader.Read(block) is > 0 and var count)
            {
                // Stems are added value by value. A stem longer than the first runs past the array
                // and throws, and a shorter one fails the length check below.
                for (var i = 0; i < count; i++)
                    mix[at++] += block[i];
            }

            Assert.True(at == mix.Length, $"{clip} is not as long as its fellow stems.");
        }

        return mix;
    }

    // A seam is a kink in the wave, far sharper than any in the tenth of a second on either side.
    private static void AssertLoops(string name, float[] samples, int channels)
    {
        var near = Mixer.SampleRate / 10 * channels;
        float[] joined = [.. samples[^near..], .. samples[..near]];
        // The second difference within one channel, which is zero on a straight line: 1, 2, 3
        // gives 3 - 4 + 1 = 0, while 1, 2, 0 gives -3.
        float[] kinks = [.. joined.Skip(2 * channels).Select((sample, i) => sample - 2 * joined[i + channels] + joined[i])];
        // Only these kinks use samples from both sides of the join. In stereo they are the four
        // from near - 4 to near - 1.
        var seam = Peak(kinks.AsSpan(near - 2 * channels, 2 * channels));
        var usual = Math.Max(Peak(kinks.AsSpan(0, near - 2 * channels)), Peak(kinks.AsSpan(near)));

        Assert.True(seam <= 2 * usual, $"{name} has a kink of {seam} where it loops, against {usual} nearby.");
        Assert.True(Peak(samples) < MinusOneDecibel, $"{name} peaks above -1 dB.");
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }
}

using System.Numerics;

namespace LanternPost.SoundGenerator.Signals;

/// <summary>Reverberation, by convolution with an echo made of noise whose treble dies first.</summary>
/// <param name="Ring">Seconds in which the echo falls by 60 dB.</param>
/// <param name="Level">The echo's level against the direct sound, in decibels.</param>
internal sealed record Room(double Ring, double Level)
{
    private const int TransformSize = 1 << 19;

    public TapeLoop Surround(TapeLoop tape)
    {
        // The left ear's echo is the real part and the right ear's the imaginary, so that one convolution gives both.
        float[] left = Echo("left ear"), right = Echo("right ear");
        var echo = new Complex[TransformSize];
        for (int i = 0; i < left.Length; i++)
        {
            echo[i] = new Complex(left[i], right[i]);
        }

        Fourier.Forward(echo);

        float[] dry = tape.Channels[0].ToArray().Add(tape.Channels[1]).Scale(Signal.Gain(Level) / 2);
        var block = new Complex[TransformSize];
        int hop = TransformSize - left.Length;
        for (int start = 0; start < dry.Length; start += hop)
        {
            for (int i = 0; i < block.Length; i++)
            {
                block[i] = i < hop && start + i < dry.Length ? dry[start + i] : 0;
            }

            Fourier.Convolve(block, echo);
            for (int i = 0; i < block.Length; i++)
            {
                tape.Channels[0][(start + i) % dry.Length] += (float)block[i].Real;
                tape.Channels[1][(start + i) % dry.Length] += (float)block[i].Imaginary;
            }
        }

        return tape;
    }

    private float[] Echo(string ear)
    {
        float[] echo = Signal.Noise(Ring * 1.2, new Dice(ear))
            .LowPass(t => 900 + (5500 * Math.Exp(-3 * t / Ring)))
            .HighPass(140)
            .Shape(t => Signal.Ease((t - 0.015) / 0.04) * Math.Pow(0.001, t / Ring));

        // Scaled to unit gain in the middle of the range, where the notes are; white noise would count the missing treble too.
        const double Band = 1500;
        double energy = echo.ToArray().LowPass(Band).Sum(sample => (double)sample * sample) * (Signal.Rate / 2 / Band);
        return echo.Scale(1 / Math.Sqrt(energy));
    }
}

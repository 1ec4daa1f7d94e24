/*
 * Offers low-pass, high-pass, band-pass and high-shelf filters that all go through Run, which
 * splits each sample into low, middle and high parts and writes back a weighted sum. The public
 * methods differ only in the weights, sharpness and frequency they hand over. The caller's array
 * is overwritten, so a caller that still needs the input copies it first.
 */
namespace LanternPost.SoundGenerator.Signals;

/// <summary>Two-pole filters whose frequency may move while they run. They work in place.</summary>
internal static class Filters
{
    private const double Flat = 0.707;
    private const int SamplesPerTuning = 16;

    public static float[] LowPass(this float[] signal, double hertz) => signal.LowPass(_ => hertz);

    public static float[] LowPass(this float[] signal, Func<double, double> hertz) => Run(signal, hertz, Flat, 1, 0, 0);

    public static float[] HighPass(this float[] signal, double hertz) => Run(signal, _ => hertz, Flat, 0, 0, 1);

    public static float[] BandPass(this float[] signal, double hertz, double sharpness) => signal.BandPass(_ => hertz, sharpness);

    /// <summary>
    /// The middle part peaks at sharpness times the input, so weighting it by 1 / sharpness brings
    /// the centre frequency back to unit gain.
    /// </summary>
    public static float[] BandPass(this float[] signal, Func<double, double> hertz, double sharpness) =>
        Run(signal, hertz, sharpness, 0, 1 / sharpness, 0);

    /// <summary>Raises everything above a frequency.</summary>
    public static float[] HighShelf(this float[] signal, double hertz, double decibels)
    {
        double gain = Signal.Gain(decibels);
        // Lows keep a weight of 1 and highs get the full gain. At 0 decibels the weights are 1, 1
        // / Flat and 1, which add up to the input again.
        return Run(signal, _ => hertz, Flat, 1, Math.Sqrt(gain) / Flat, gain);
    }

    private static float[] Run(float[] signal, Func<double, double> hertz, double sharpness, double lows, double band, double highs)
    {
        double tuning = 0, first = 0, second = 0;
        for (int i = 0; i < signal.Length; i++)
        {
            // Tuning is refreshed every 16 samples to spare a tangent for each one; sample 0
            // always sets it before use. The frequency must stay below half the sample rate, where
            // the tangent runs away.
            if (i % SamplesPerTuning == 0)
            {
                tuning = Math.Tan(Math.PI * hertz(i / (double)Signal.Rate) / Signal.Rate);
            }

            double high = (signal[i] - (((1 / sharpness) + tuning) * first) - second) / (1 + (tuning * (tuning + (1 / sharpness))));
            double middle = (tuning * high) + first;
            double low = (tuning * middle) + second;
            first = (tuning * high) + middle;
            second = (tuning * middle) + low;
            signal[i] = (float)((lows * low) + (band * middle) + (highs * high));
        }

        return signal;
    }
}

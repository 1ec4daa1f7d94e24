namespace LanternPost.SoundGenerator.Signals;

/// <summary>Levels in decibels below full scale, weighted roughly as the ear hears (close to ungated LUFS).</summary>
internal static class Loudness
{
    public static double Average(float[][] channels) => Decibels(channels.Sum(channel => Power(Weighted(channel))));

    /// <summary>The level of the loudest tenth of a second.</summary>
    public static double Loudest(float[] signal)
    {
        int window = Signal.Samples(0.1);
        float[] weighted = Weighted([.. signal, .. new float[window]]);
        double loudest = 0;
        for (int start = 0; start < signal.Length; start += window / 8)
        {
            loudest = Math.Max(loudest, Power(weighted.AsSpan(start, window)));
        }

        return Decibels(loudest);
    }

    public static double Peak(float[][] channels) => 20 * Math.Log10(channels.Max(channel => channel.Max(Math.Abs)));

    private static float[] Weighted(float[] signal) => signal.ToArray().HighPass(50).HighShelf(1680, 4);

    private static double Decibels(double power) => (10 * Math.Log10(power)) - 0.7;

    private static double Power(ReadOnlySpan<float> signal)
    {
        double sum = 0;
        foreach (float sample in signal)
        {
            sum += sample * sample;
        }

        return sum / signal.Length;
    }
}

namespace LanternPost.SoundGenerator.Signals;

/// <summary>Operations on one channel of samples. They work in place and return the channel, so that they chain.</summary>
internal static class Signal
{
    public const int Rate = 44_100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Rises smoothly from 0 to 1 as <paramref name="x"/> does, and is flat outside.</summary>
    public static double Ease(double x) => x <= 0 ? 0 : x >= 1 ? 1 : x * x * (3 - (2 * x));

    public static float[] Silence(double seconds) => new float[Samples(seconds)];

    public static float[] Noise(double seconds, Dice dice) => Silence(seconds).Fill(_ => dice.Around(1));

    public static float[] Fill(this float[] signal, Func<double, double> valueAtTime)
    {
        for (int i = 0; i < signal.Length; i++)
        {
            signal[i] = (float)valueAtTime(i / (double)Rate);
        }

        return signal;
    }

    public static float[] Shape(this float[] signal, Func<double, double> gainAtTime)
    {
        for (int i = 0; i < signal.Length; i++)
        {
            signal[i] *= (float)gainAtTime(i / (double)Rate);
        }

        return signal;
    }

    public static float[] Scale(this float[] signal, double gain) => signal.Shape(_ => gain);

    public static float[] Fade(this float[] signal, double rise, double fall)
    {
        double end = (signal.Length - 1) / (double)Rate;
        return signal.Shape(t => Ease(t / rise) * Ease((end - t) / fall));
    }

    /// <summary>
    /// Scales the signal so that its loudest tenth of a second has this level, which makes unlike sounds easy to balance.
    /// </summary>
    public static float[] At(this float[] signal, double decibels) => signal.Scale(Gain(decibels - Loudness.Loudest(signal)));

    /// <summary>Mixes another signal in; what runs past the end is dropped.</summary>
    public static float[] Add(this float[] signal, float[] other, double at = 0, double gain = 1)
    {
        int start = Samples(at);
        for (int i = 0; i < other.Length && start + i < signal.Length; i++)
        {
            signal[start + i] += (float)(other[i] * gain);
        }

        return signal;
    }

    /// <summary>Mixes in a sine that dies away, by 60 dB in <paramref name="ring"/> seconds: one mode of a string, bell or plank.</summary>
    public static float[] AddMode(this float[] signal, double hertz, double amplitude, double ring)
    {
        if (hertz > Rate * 0.4)
        {
            return signal;
        }

        double step = Math.Tau * hertz / Rate;
        double decay = Math.Pow(0.001, 1 / (ring * Rate));
        double feedback = 2 * decay * Math.Cos(step);
        double previous = 0;
        double current = amplitude * decay * Math.Sin(step);
        int end = Math.Min(signal.Length, Samples(ring * 1.5));
        for (int i = 1; i < end; i++)
        {
            signal[i] += (float)current;
            (previous, current) = (current, (feedback * current) - (decay * decay * previous));
        }

        return signal;
    }
}

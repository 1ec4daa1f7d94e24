namespace LanternPost.SoundGenerator.Signals;

/// <summary>
/// A stereo recording whose end is joined to its start: what rings past the end is heard at the beginning, so it has no seam.
/// </summary>
internal sealed class TapeLoop(double seconds)
{
    public float[][] Channels { get; } = [Signal.Silence(seconds), Signal.Silence(seconds)];

    public double Seconds => seconds;

    /// <summary>Mixes a sound in, placed between the left (-1) and the right (1).</summary>
    public TapeLoop Add(float[] sound, double at = 0, double gain = 1, double pan = 0)
    {
        var (right, left) = Math.SinCos((Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4);
        int length = Channels[0].Length;
        int place = (Signal.Samples(at) + length) % length;
        foreach (float sample in sound)
        {
            Channels[0][place] += (float)(sample * gain * left);
            Channels[1][place] += (float)(sample * gain * right);
            place = place + 1 == length ? 0 : place + 1;
        }

        return this;
    }

    /// <summary>
    /// Mixes in a noise that never stops. It is asked for a little too long, and its two ends are faded across each other.
    /// </summary>
    public TapeLoop AddBed(Func<double, float[]> noiseOfLength, double pan)
    {
        const double Overlap = 2;
        double length = seconds + Overlap;
        return Add(noiseOfLength(length).Shape(t => Math.Sqrt(Signal.Ease(t / Overlap) * Signal.Ease((length - t) / Overlap))), pan: pan);
    }

    public TapeLoop Add(TapeLoop other) => Add(other.Channels[0], pan: -1).Add(other.Channels[1], pan: 1);

    public TapeLoop Amplify(double decibels)
    {
        Array.ForEach(Channels, channel => channel.Scale(Signal.Gain(decibels)));
        return this;
    }

    /// <summary>Brings the average loudness to this level.</summary>
    public TapeLoop At(double decibels) => Amplify(decibels - Loudness.Average(Channels));
}

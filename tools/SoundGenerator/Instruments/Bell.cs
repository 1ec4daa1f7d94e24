using LanternPost.SoundGenerator.Signals;

namespace LanternPost.SoundGenerator.Instruments;

/// <summary>Struck metal or glass.</summary>
/// <param name="Ring">Seconds for which the A above middle C sounds.</param>
/// <param name="Damping">Seconds in which it is stilled once the note is over, so that the steps of a tune do not jangle together.</param>
/// <param name="Partials">Each one's frequency, strength and life, as multiples of the note's.</param>
internal sealed record Bell(double Ring, double Damping, (double Ratio, double Strength, double Life)[] Partials) : IInstrument
{
    /// <summary>Steel bars under felt hammers: short and pure enough to carry a tune.</summary>
    public static Bell Celesta { get; } = new(Ring: 3.6, Damping: 1.1,
        [(1, 1, 1), (2, 0.16, 0.5), (3, 0.05, 0.3), (4.01, 0.11, 0.2), (6.27, 0.04, 0.07), (9.9, 0.02, 0.03)]);

    public static Bell Handbell { get; } = new(Ring: 5.5, Damping: 1.5,
        [(1, 1, 1), (2.01, 0.07, 0.5), (3, 0.3, 0.4), (5.4, 0.06, 0.15), (8.2, 0.025, 0.06)]);

    /// <summary>Its third partial is a minor third, so it belongs over minor chords only.</summary>
    public static Bell Tower { get; } = new(Ring: 7, Damping: 8,
    [
        (0.5, 0.5, 1), (1, 0.7, 0.7), (1.189, 0.4, 0.5), (1.5, 0.14, 0.35), (2, 0.8, 0.4),
        (2.67, 0.1, 0.16), (3, 0.3, 0.2), (4.1, 0.16, 0.12), (5.4, 0.08, 0.07), (6.8, 0.04, 0.04),
    ]);

    public static Bell Glass { get; } = new(Ring: 2.2, Damping: 1.2, [(1, 1, 1), (2.32, 0.3, 0.5), (4.25, 0.12, 0.25), (6.63, 0.04, 0.12)]);

    public float[] Play(double hertz, double seconds, double force, Dice dice)
    {
        double ring = Ring * Math.Pow(440 / hertz, 0.4);
        float[] note = Signal.Silence(Math.Min(ring * 1.3, seconds + Damping));
        foreach (var (ratio, strength, life) in Partials)
        {
            // No bell is quite round, so each partial is a close pair that beats.
            double amplitude = force * strength * Math.Pow(0.4 + (0.6 * force), Math.Log2(Math.Max(1, ratio)));
            note.AddMode(hertz * ratio, amplitude * 0.8, ring * life)
                .AddMode((hertz * ratio) + dice.Between(0.5, 1.6), amplitude * 0.2, ring * life);
        }

        float[] hammer = Signal.Noise(0.03, dice).BandPass(Math.Min(hertz * 2, 3000), 1).Shape(t => Math.Exp(-t / 0.004));
        return note.Add(hammer, gain: 0.15 * force).Fade(0.002, Math.Min(ring, Damping));
    }
}

using LanternPost.SoundGenerator.Signals;

namespace LanternPost.SoundGenerator.Instruments;

/// <summary>A blown reed. Its tone opens as the breath swells, and neither its pitch nor its strength is ever quite still.</summary>
/// <param name="EvenHarmonics">Their strength against the odd ones: low is hollow and woody, high is nasal.</param>
/// <param name="Brightness">The frequency above which the harmonics fall away at full breath.</param>
/// <param name="Attack">Seconds that a note takes to speak.</param>
/// <param name="Vibrato">Depth in cents, reached late in a long note.</param>
/// <param name="Ranks">The tuning in cents of each reed that sounds the note; the first is the strongest.</param>
internal sealed record Reed(double EvenHarmonics, double Brightness, double Attack, double Vibrato, double[] Ranks) : IInstrument
{
    private const int CycleLength = 4096;

    public static Reed Clarinet { get; } = new(EvenHarmonics: 0.14, Brightness: 1500, Attack: 0.08, Vibrato: 6, Ranks: [0]);

    public static Reed Harmonium { get; } = new(EvenHarmonics: 0.55, Brightness: 850, Attack: 0.4, Vibrato: 0, Ranks: [-1, 4]);

    public float[] Play(double hertz, double seconds, double force, Dice dice)
    {
        double release = Attack * 1.6;
        double length = seconds + release;
        var unsteadiness = dice.Wander(0.3, length);
        double Breath(double t) =>
            Signal.Ease(t / Attack) * Signal.Ease((length - t) / (release * 1.3))
            * (0.72 + (0.2 * Math.Sin(Math.PI * Math.Pow(t / length, 0.8))) + (0.08 * unsteadiness(t)));

        float[] soft = Cycle(hertz, Brightness * 0.4), full = Cycle(hertz, Brightness * (0.6 + (0.6 * force)));
        float[] note = Signal.Noise(length, dice).BandPass(Brightness, 1.2).LowPass(3500).Shape(t => 0.045 * Breath(t));
        for (int rank = 0; rank < Ranks.Length; rank++)
        {
            var drift = dice.Wander(0.4, length);
            double tuning = Ranks[rank], phase = dice.Between(0, 1), vibratoRate = dice.Vary(4.8, 0.08);
            note.Add(Signal.Silence(length).Fill(t =>
            {
                double vibrato = Vibrato * Signal.Ease((t - 0.3) / 0.8) * Math.Sin(Math.Tau * vibratoRate * t);
                double cents = tuning + vibrato + (4 * (drift(t) - 0.5)) - (7 * Math.Exp(-t / 0.04));
                phase = (phase + (hertz * Math.Pow(2, cents / 1200) / Signal.Rate)) % 1;
                double breath = Breath(t);
                return breath * double.Lerp(Read(soft, phase), Read(full, phase), breath * breath);
            }), gain: rank == 0 ? 1 : 0.35);
        }

        return note.Scale(0.4 * force);
    }

    private static double Read(float[] cycle, double phase)
    {
        double place = phase * CycleLength;
        int index = (int)place;
        return double.Lerp(cycle[index], cycle[(index + 1) % CycleLength], place - index);
    }

    private float[] Cycle(double hertz, double brightness)
    {
        var cycle = new float[CycleLength];
        for (int n = 1; n * hertz < 7000; n++)
        {
            double evenness = n % 2 == 1 ? 1 : double.Lerp(EvenHarmonics, 0.8, Signal.Ease(n * hertz / 3000));
            double amplitude = evenness / Math.Pow(n, 0.85) / (1 + Math.Pow((n - 1) * hertz / brightness, 2.6));
            for (int i = 0; i < CycleLength; i++)
            {
                cycle[i] += (float)(amplitude * Math.Sin((Math.Tau * n * i / CycleLength) + (0.4 * n * n)));
            }
        }

        return cycle;
    }
}

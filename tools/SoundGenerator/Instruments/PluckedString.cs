using LanternPost.SoundGenerator.Signals;

namespace LanternPost.SoundGenerator.Instruments;

/// <summary>A string on a wooden box, as the sum of its modes.</summary>
/// <param name="PluckPoint">Where the finger takes it, as a fraction of its length; the middle is the roundest.</param>
/// <param name="Brightness">The frequency above which the finger's softness takes the overtones away.</param>
/// <param name="Ring">Seconds for which the A below middle C sounds.</param>
/// <param name="Damping">Seconds in which the hand stills it, once the note is over.</param>
internal sealed record PluckedString(double PluckPoint, double Brightness, double Ring, double Damping) : IInstrument
{
    private const int Modes = 36;
    private const double Stiffness = 0.00003;

    private static readonly (double Hertz, double Width, double Lift)[] BodyResonances =
        [(105, 25, 0.5), (210, 45, 0.8), (410, 80, 0.6), (720, 120, 0.3), (1250, 300, 0.4), (2500, 600, 0.5)];

    public static PluckedString Harp { get; } = new(PluckPoint: 0.31, Brightness: 2700, Ring: 5.5, Damping: 0.7);

    public static PluckedString Guitar { get; } = new(PluckPoint: 0.17, Brightness: 3000, Ring: 4.5, Damping: 0.4);

    public static PluckedString MutedGuitar { get; } = new(PluckPoint: 0.21, Brightness: 2200, Ring: 1.6, Damping: 0.2);

    public float[] Play(double hertz, double seconds, double force, Dice dice)
    {
        double ring = Ring * Math.Pow(220 / hertz, 0.35);
        double point = dice.Vary(PluckPoint, 0.1);
        float[] note = Signal.Silence(Math.Min(ring * 1.3, seconds + Damping));
        for (int n = 1; n <= Modes; n++)
        {
            double mode = hertz * n * Math.Sqrt(1 + (Stiffness * n * n));
            double softness = 1 + Math.Pow(mode / (Brightness * (0.45 + force)), 2);
            double amplitude = force * Math.Sin(Math.PI * n * point) / Math.Pow(n, 1.2) / softness * Body(mode);
            double modeRing = ring / (1 + (0.12 * (n - 1)) + Math.Pow(mode / 2200, 2));

            // A string swings in two planes: one gives its strength to the box quickly, the other lingers, slightly out of tune.
            note.AddMode(mode, amplitude * 0.6, modeRing * 0.35).AddMode(dice.Vary(mode, 0.0007), amplitude * 0.4, modeRing);
        }

        float[] finger = Signal.Noise(0.04, dice).BandPass(1400, 0.8).Shape(t => Math.Exp(-t / 0.006));
        return note.Add(finger, gain: 0.16 * force).AddMode(105, 0.05 * force, 0.14).AddMode(210, 0.05 * force, 0.1).Fade(0.003, Damping);
    }

    private static double Body(double hertz) =>
        0.7 + BodyResonances.Sum(peak => peak.Lift / (1 + Math.Pow((hertz - peak.Hertz) / peak.Width, 2)));
}

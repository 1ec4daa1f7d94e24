using LanternPost.SoundGenerator.Instruments;
using LanternPost.SoundGenerator.Notation;
using LanternPost.SoundGenerator.Signals;

namespace LanternPost.SoundGenerator.Foley;

/// <summary>The small noises that effects and ambience are put together from. Each comes out at 0 dB, and no two are alike.</summary>
internal sealed class Materials(Dice dice)
{
    /// <summary>A knuckle on wood; a lower pitch is a bigger piece.</summary>
    public float[] Knock(double hertz, double ring = 0.09)
    {
        hertz = dice.Vary(hertz, 0.07);
        float[] knock = Signal.Noise(ring * 1.5, dice).BandPass(hertz * 3, 0.9).Shape(t => 1.2 * Math.Exp(-t / 0.004));
        foreach (double ratio in (double[])[1, 1.58, 2.41, 3.37, 4.9])
        {
            knock.AddMode(dice.Vary(hertz * ratio, 0.03), dice.Vary(1, 0.25) / ratio, ring / Math.Sqrt(ratio));
        }

        return knock.Fade(0.001, 0.02).At(0);
    }

    /// <summary>One sheet sliding over another, its hiss gliding between two pitches.</summary>
    public float[] Slide(double seconds, double from, double to)
    {
        seconds = dice.Vary(seconds, 0.12);
        double pitch = dice.Vary(1, 0.12);
        var grain = dice.Wander(0.012, seconds);
        return Signal.Noise(seconds, dice)
            .BandPass(t => pitch * double.Lerp(from, to, t / seconds), 0.9)
            .LowPass(6500)
            .Shape(t => 0.55 + (0.45 * grain(t)))
            .Fade(seconds * 0.4, seconds * 0.6)
            .At(0);
    }

    /// <summary>Paper bending: many tiny creases giving way.</summary>
    public float[] Crinkle(double seconds, double creasesPerSecond = 160)
    {
        float[] paper = Signal.Silence(seconds);
        foreach (double at in dice.Moments(seconds, creasesPerSecond))
        {
            float[] crease = Signal.Noise(0.02, dice).Shape(t => Math.Exp(-t / 0.003)).BandPass(dice.Between(1100, 4800), 1.6);
            paper.Add(crease, at, Math.Pow(dice.Between(0.3, 1), 2));
        }

        return paper.LowPass(7000).Fade(seconds * 0.25, seconds * 0.5).At(0);
    }

    /// <summary>A card laid down flat.</summary>
    public float[] Pat() =>
        Signal.Noise(0.12, dice).BandPass(dice.Vary(480, 0.2), 0.6).Shape(t => Math.Exp(-t / 0.016)).Fade(0.002, 0.03).At(0);

    /// <summary>A flame pulled by a draught.</summary>
    public float[] Flame(double seconds, double from, double to)
    {
        var flutter = dice.Wander(0.045, seconds);
        return Signal.Noise(seconds, dice)
            .LowPass(t => double.Lerp(from, to, t / seconds) * (0.7 + (0.6 * flutter(t))))
            .HighPass(70)
            .Shape(t => 0.4 + (0.6 * flutter(t)))
            .Fade(seconds * 0.2, seconds * 0.75)
            .At(0);
    }

    /// <summary>A bubble or a drip: a ring whose pitch rises as it nears the surface.</summary>
    public float[] Bubble(double hertz)
    {
        double life = dice.Vary(9, 0.4) / hertz;
        double rise = dice.Between(0.03, 0.14) / life;
        return Signal.Silence(life * 6).Fill(t =>
            Math.Sin(Math.Tau * hertz * t * (1 + (rise * t / 2))) * Math.Exp(-t / life)).Fade(0.001, life);
    }

    /// <summary>Timber under load, sticking and slipping.</summary>
    public float[] Creak(double seconds, double hertz)
    {
        float[] creak = Signal.Silence(seconds);
        float[] slip = Knock(hertz, ring: 0.05);
        for (double at = 0; at < seconds; at += dice.Vary(1, 0.12) / (22 + (45 * Math.Sin(Math.PI * at / seconds))))
        {
            creak.Add(slip, at, dice.Vary(1, 0.3));
        }

        return creak.Fade(seconds * 0.4, seconds * 0.4).At(0);
    }

    public float[] Tone(IInstrument instrument, string note, double seconds = 0.5, double force = 0.6) =>
        instrument.Play(Note.Hertz(Note.KeyOf(note)), seconds, force, dice).At(0);
}

/*
 * Builds sounds that repeat without a seam. Each layer is laid on a TapeLoop as long as the loop,
 * where what runs past the end comes round to the start, and Mix sums the layers, adds the room
 * and sets the level. Continuous layers, Wind and Race, are made once per ear through BothEars;
 * Lapping, Bubbles and Wheel place single events. The pencil goes its own way and comes out mono.
 */
using LanternPost.SoundGenerator.Signals;

namespace LanternPost.SoundGenerator.Foley;

/// <summary>The sounds that go on: each chapter's water and wind, and the pencil.</summary>
internal sealed class Loops(string name, double seconds)
{
    private const double AmbienceLevel = -34;

    /// <summary>
    /// Shared by all layers of a loop, so the order in which they are made decides what each one
    /// draws. Swapping two layers in Record changes how both sound.
    /// </summary>
    private readonly Dice _dice = new(name);

    public static IEnumerable<Recording> Record()
    {
        // No ambience is as long as its chapter's music, so the two do not meet the same way twice.
        var village = new Loops("village", 53);
        yield return village.Mix(new Room(1.6, -6), village.Lapping().At(0), village.Bubbles(9, 280, 1300).At(-8), village.Wind(330, 1.2).At(-5));

        var mill = new Loops("mill", 49);
        yield return mill.Mix(new Room(1.3, -8), mill.Bubbles(260, 380, 3200).At(0), mill.Race().At(-1), mill.Wheel(turns: 7).At(-8));

        var ridge = new Loops("ridge", 59);
        yield return ridge.Mix(new Room(2, -8),
            ridge.Wind(420, 1.4).At(0), ridge.Wind(740, 14).At(-9), ridge.Wind(2400, 0.8).At(-13), ridge.Lapping().At(-12));

        yield return new Loops("pencil", 5).Pencil();
    }

    /// <summary>
    /// The layers' own levels count only against each other, since the sum is brought to the
    /// ambience level at the end. At least one layer is needed, as Aggregate throws on none.
    /// </summary>
    private Recording Mix(Room room, params TapeLoop[] layers) =>
        new(name, room.Surround(layers.Aggregate((sum, layer) => sum.Add(layer))).At(AmbienceLevel).Channels);

    /// <summary>Noise that rises in pitch as it gusts. The right ear hears each gust a moment before the left.</summary>
    private TapeLoop Wind(double hertz, double sharpness)
    {
        Func<double, double> slow = _dice.Wander(4.5, seconds), quick = _dice.Wander(0.8, seconds);
        // The weights add up to 1, so a gust stays within the range of its two parts. For a wind
        // of 420 Hz the band's centre moves from 252 Hz at a gust of 0 to 588 Hz at 1, while the
        // volume goes from 0.25 to 1.25.
        double Gust(double t) => (0.8 * slow(t)) + (0.2 * quick(t));
        return BothEars((length, lead) => Signal.Noise(length, _dice)
            .BandPass(t => hertz * (0.6 + (0.8 * Gust(t + lead))), sharpness)
            .LowPass(hertz * 3)
            .Shape(t => 0.25 + Math.Pow(Gust(t + lead), 1.5)));
    }

    private TapeLoop Race()
    {
        var surge = _dice.Wander(0.3, seconds);
        return BothEars((length, lead) =>
            Signal.Noise(length, _dice).BandPass(420, 0.5).LowPass(2600).Shape(t => 0.8 + (0.2 * surge(t + lead))));
    }

    /// <summary>Small waves against a wall, each breaking into bubbles.</summary>
    private TapeLoop Lapping()
    {
        var tape = new TapeLoop(seconds);
        var make = new Materials(_dice);
        // No wave starts in the last half second, where it would crowd the one at 0. A late wave
        // still runs over the end and finishes at the start.
        for (double at = 0; at < seconds - 0.5; at += _dice.Between(1.1, 2.6))
        {
            double length = _dice.Between(2.4, 3.8), strength = _dice.Between(0.4, 1), pan = _dice.Around(0.7);
            // The fourth power keeps the wave dull for long and opens it briefly: the cutoff is
            // 260 Hz at both ends, 410 a quarter of the way in and 860 in the middle.
            float[] wave = Signal.Noise(length, _dice).LowPass(t =>
                260 + (600 * Math.Pow(Math.Sin(Math.PI * t / length), 4))).HighPass(110);
            // Bubbles fall between 30% and 80% of the wave, around and after its crest. They are
            // added before the fade, so they swell, sink and pan with it.
            foreach (double moment in _dice.Moments(length * 0.5, 34))
            {
                wave.Add(make.Bubble(_dice.Between(300, 1300)), (length * 0.3) + moment, 0.3 * Math.Pow(_dice.Between(0.2, 1), 2));
            }

            tape.Add(wave.Fade(length * 0.4, length * 0.6), at, strength, pan);
        }

        return tape;
    }

    private TapeLoop Bubbles(double perSecond, double lowest, double highest)
    {
        var tape = new TapeLoop(seconds);
        var make = new Materials(_dice);
        foreach (double at in _dice.Moments(seconds, perSecond))
        {
            // Spreads pitches evenly by ratio, not by hertz: between 280 and 1300 the middle draw
            // gives about 603, not 790.
            double hertz = lowest * Math.Pow(highest / lowest, _dice.Between(0, 1));
            // The cube makes most bubbles faint and a few loud: a draw of 0.55 gives 0.17. The
            // root quietens high ones, to 0.46 at 1300 Hz over a lowest of 280.
            tape.Add(make.Bubble(hertz), at, Math.Pow(_dice.Between(0.1, 1), 3) * Math.Sqrt(lowest / hertz), _dice.Around(0.8));
        }

        return tape;
    }

    private TapeLoop Wheel(int turns)
    {
        const int Paddles = 6;
        var tape = new TapeLoop(seconds);
        var make = new Materials(_dice);
        for (int paddle = 0; paddle < turns * Paddles; paddle++)
        {
            // Seven turns of six paddles in 49 seconds put one about every 1.17 seconds. Whole
            // turns keep the beat even across the seam.
            double at = (paddle * seconds / (turns * Paddles)) + _dice.Around(0.04);
            tape.Add(make.Slide(0.8, 900, 450), at, _dice.Between(0.3, 0.5), pan: -0.4).Add(make.Knock(110, 0.2), at, 0.35, pan: -0.4);
            // True for one paddle in each turn, so the same spot on the wheel creaks every 7
            // seconds.
            if (paddle % Paddles == 2)
            {
                tape.Add(make.Creak(_dice.Between(0.7, 1.2), 260), at, _dice.Between(0.4, 0.8), pan: -0.5);
            }
        }

        return tape;
    }

    private Recording Pencil()
    {
        Func<double, double> stroke = _dice.Wander(0.13, seconds), tooth = _dice.Wander(0.004, seconds);
        // The slow stroke moves both pitch and volume, and the much faster tooth roughens the
        // volume like the grain of paper.
        var tape = new TapeLoop(seconds).AddBed(length => Signal.Noise(length, _dice)
            .BandPass(t => 1900 + (1500 * stroke(t)), 1.1)
            .Add(Signal.Noise(length, _dice).BandPass(420, 2), gain: 0.8)
            .LowPass(6000)
            .Shape(t => (0.35 + (0.65 * stroke(t))) * (0.4 + (0.6 * tooth(t)))), pan: -1);
        // The bed is panned fully to the left, so the first channel holds it all.
        return new Recording(name, [tape.At(-38).Channels[0]]);
    }

    /// <summary>
    /// The noise is made afresh for each ear, but both follow the same gust or surge. The right ear
    /// reads it 0.6 seconds ahead, which makes it seem to cross from right to left.
    /// </summary>
    private TapeLoop BothEars(Func<double, double, float[]> noise) =>
        new TapeLoop(seconds).AddBed(length => noise(length, 0), pan: -0.8).AddBed(length => noise(length, 0.6), pan: 0.8);
}

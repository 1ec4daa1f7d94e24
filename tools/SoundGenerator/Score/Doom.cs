/*
 * Builds a loop of sixteen four-second bars, 64 seconds in all, as three stems. The constants hold
 * notation that Time turns into notes while Piece is being initialised; Piece.Record renders them
 * later. Harmony drives the strings and the held bass, so the tunes must agree with it bar by bar.
 */
using LanternPost.SoundGenerator.Instruments;
using LanternPost.SoundGenerator.Notation;
using LanternPost.SoundGenerator.Signals;

namespace LanternPost.SoundGenerator.Score;

/// <summary>The lantern gutters: a pulse on one low string, a bell under the water, and the theme sinking without finishing.</summary>
internal static class Doom
{
    private const string Harmony =
        "Bsus2 | Bm | G/B | Em/B | Bsus2 | Bm | C/B | Em/B | " +
        "Gmaj7 | Em9 | Gmaj7 | F#sus F# | Bm | C/B | Em/B | Bsus2";
    /// <summary>
    /// Eight bars that each add up to 16 steps, rests included, or Tune throws. The C4 of the
    /// seventh is there to meet C/B.
    /// </summary>
    private const string Sinking = "-:10 F#3:6 | B3:6 D4:8 C#4:2 | B3:16 | G3:12 -:4 | -:4 F#3:6 C#4:6 | D4:10 B3:6 | C4:16 | B3:12 -:4";
    private const string Ember = "-:4 B4:4 D5:2 F#5:6 | E5:16 | -:4 D5:6 B4:6 | C#5:16";

    private static readonly Metre Time = new(StepsPerBar: 16, SecondsPerBar: 4);

    /// <summary>
    /// The guitar's figure strikes the bass on steps 0, 1, 8 and 9 of a bar; the harp's is 32 signs
    /// long and so takes two bars to come round. Held ties for two bars at most, so the B2 under
    /// the first eight bars is sounded four times. Its second call repeats the last half of Harmony
    /// by hand and must change with it.
    /// </summary>
    public static Piece Piece { get; } = new("doom", Time, Bars: 16, new Room(Ring: 4.5, Level: -3),
        new Stem("strings", Level: -2,
            new Line(PluckedString.MutedGuitar, Pan: 0.1, [.. Time.Broken(1, Harmony, "00......", force: 0.45)]),
            new Line(PluckedString.Harp, Pan: -0.3, [.. Time.Broken(1, Harmony, "....3.....2.1.......2.......1...", force: 0.45)])),
        new Stem("bells", Level: -5,
            new Line(Bell.Tower, Pan: -0.2,
            [
                .. Time.Tune(1, "B3:16", force: 0.5),
                .. Time.Tune(6, "B3:16", force: 0.4),
                .. Time.Tune(13, "B3:16", force: 0.5),
            ]),
            new Line(Bell.Celesta, Pan: 0.2, [.. Time.Tune(9, Ember, force: 0.5)])),
        new Stem("reeds", Level: 0,
            new Line(Reed.Clarinet, Pan: 0.25, [.. Time.Tune(1, Sinking, force: 0.5)]),
            new Line(Reed.Harmonium, Pan: 0,
            [
                .. Time.Held(1, Harmony, [0], force: 0.35),
                .. Time.Held(9, "Gmaj7 | Em9 | Gmaj7 | F#sus F# | Bm | C/B | Em/B | Bsus2", [1, 2], force: 0.4),
            ])));
}

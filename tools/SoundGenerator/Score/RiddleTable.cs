/*
 * Builds a 24-bar piece once, in a static initialiser, from strings of chords and notes. A
 * broken-chord harp, a sparse celesta and a held harmonium sound together over the same three
 * eight-bar sections, which start at bars 1, 9 and 17. A section that moves or changes length must
 * do so in each stem, or the stems drift apart.
 */
using LanternPost.SoundGenerator.Instruments;
using LanternPost.SoundGenerator.Notation;
using LanternPost.SoundGenerator.Signals;

namespace LanternPost.SoundGenerator.Score;

/// <summary>
/// Music to think by: a steady harp, chords that never settle, and scraps of the theme tried one way up and then the other.
/// </summary>
internal static class RiddleTable
{
    private const string Wondering = "Gmaj7 | A/G | Gmaj7 | A/G | Em9 | F#m7 | Gmaj7 | Asus";
    private const string Warmer = "Bm7 | Gmaj7 | D/F# | Em9 | Bm7 | Cadd9 | Em9 | Asus A";

    /// <summary>
    /// Stays above Piece, which reads it, because static initialisers run in textual order. Eight
    /// steps in four seconds make each step half a second, and the 24 bars 96 seconds.
    /// </summary>
    private static readonly Metre Time = new(StepsPerBar: 8, SecondsPerBar: 4);

    public static Piece Piece { get; } = new("riddle", Time, Bars: 24, new Room(Ring: 2.6, Level: -5),
        new Stem("strings", Level: 0, new Line(PluckedString.Harp, Pan: -0.15,
        [
            .. Time.Broken(1, Wondering, "0.213.2.0.213.12", force: 0.5),
            .. Time.Broken(9, Warmer, "012.312.0.2.31.2", force: 0.5),
            .. Time.Broken(17, Wondering, "0.3.21.20.3.2.1.", force: 0.5),
        ])),
        new Stem("bells", Level: -5, new Line(Bell.Celesta, Pan: 0.2,
        [
            .. Time.Tune(1, "-:8 | -:2 A4:2 C#5 E5:3 | F#5:8 | -:8 | -:2 B4:2 D5 G5:2 F#5 | E5:8 | -:8 | -:4 A5:4", force: 0.55),
            .. Time.Tune(9, "-:2 A4:2 D5 F#5:2 E5 | D5:4 B4:4 | -:8 | -:2 B5:2 G5 D5:2 E5 | F#5:8 | -:4 G5:2 E5:2 | D5:8 | -:8", force: 0.55),
            .. Time.Tune(17, "-:8 | -:2 A5:2 E5 C#5:3 | B4:8 | -:8 | -:2 F#5:2 A5 F#5:2 E5 | C#5:8 | -:4 D5:4 | E5:8", force: 0.5),
        ])),
        new Stem("reeds", Level: -6, new Line(Reed.Harmonium, Pan: 0.1,
            [.. Time.Held(1, $"{Wondering} | {Warmer} | {Wondering}", [0, 1, 3], force: 0.3)])));
}

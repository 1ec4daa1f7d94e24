/*
 * Builds a 32-bar piece once, in a static initialiser, from strings of notes and chords. The harp
 * lays out the form: Open for four bars, the call, answer and dawn for eight each, then Open
 * again, starting at bars 1, 5, 13, 21 and 29. The handbell carries Call and Dawn and the clarinet
 * carries Answer, while the harmonium holds chords throughout.
 */
using LanternPost.SoundGenerator.Instruments;
using LanternPost.SoundGenerator.Notation;
using LanternPost.SoundGenerator.Signals;

namespace LanternPost.SoundGenerator.Score;

/// <summary>The theme in B minor and slow triple time, with wide air round it. Near the end it finds the major, as the sky pales.</summary>
internal static class Ridge
{
    private const string Open = "Bsus2 | Gmaj7 | Bsus2 | F#m7";
    /// <summary>
    /// Each bar adds up to six steps, a note without a number counting as one: 2 + 1 + 2 + 1 in the
    /// first. The bar line before the closing quote keeps bars four and five apart when the strings
    /// join.
    /// </summary>
    private const string Call =
        "F#4:2 B4 D5:2 C#5 | B4:4 F#4:2 | G4:2 B4 E5:2 D5 | C#5:6 | " +
        "D5:2 F#5 D5:2 C#5 | B4:4 G4 B4 | C#5:2 D5 C#5:2 B4 | A4:4 F#4:2";
    private const string CallHarmony = "Bm | Bm/D | Em7 | F#m | Gmaj7 | Em7 | A | F#m7";
    private const string Answer =
        "F#4:2 B4 D5:2 C#5 | B4:4 F#4:2 | G4:2 B4 E5:2 D5 | C#5:4 A4:2 | " +
        "B4:2 D5 G5:2 F#5 | E5:2 D5 B4:2 G4 | B4:3 A#4:3 | B4:6";
    /// <summary>
    /// The seventh bar resolves with the tune: Answer's B4 belongs to F#sus, and the A#4 after it
    /// to F#.
    /// </summary>
    private const string AnswerHarmony = "Bm | Bm/D | Em7 | A | G | Em7 | F#sus F# | Bm";
    private const string Dawn = "A4:2 D5 F#5:2 E5 | D5:4 A4:2 | B4:2 D5 G5:2 F#5 | E5:6 | F#5:2 A5 F#5:2 E5 | D5:4 B4:2 | E5:6 | C#5:6";
    private const string DawnHarmony = "D | D/F# | Gmaj7 | Asus A | Bm7 | Gmaj7 | Em9 | F#sus F#m";

    private static readonly Metre Time = new(StepsPerBar: 6, SecondsPerBar: 3);

    /// <summary>
    /// The harmonium's first run lasts 4 + 8 + 8 = 20 bars, which is why its second begins at 21.
    /// </summary>
    public static Piece Piece { get; } = new("ridge", Time, Bars: 32, new Room(Ring: 4.2, Level: -3),
        new Stem("strings", Level: 0, new Line(PluckedString.Harp, Pan: -0.2,
        [
            .. Time.Broken(1, Open, "0123.."),
            .. Time.Broken(5, CallHarmony, "0.1.2."),
            .. Time.Broken(13, AnswerHarmony, "01.3.2", force: 0.5),
            .. Time.Broken(21, DawnHarmony, "012321", force: 0.5),
            .. Time.Broken(29, Open, "0.23.."),
        ])),
        new Stem("bells", Level: -1.5, new Line(Bell.Handbell, Pan: 0.1,
        [
            .. Time.Tune(2, "-:4 F#5:2 | C#6:6", force: 0.35),
            .. Time.Tune(5, Call, force: 0.6),
            .. Time.Tune(14, "-:4 F#5:2 | B5:6 | -:4 E5:2 | D6:6", force: 0.3),
            .. Time.Tune(21, Dawn, force: 0.65),
            .. Time.Tune(30, "-:2 B5:2 F#5:2 | -:6 | -:2 A5:2 E5:2", force: 0.35),
        ])),
        new Stem("reeds", Level: -1,
            new Line(Reed.Clarinet, Pan: 0.25, [.. Time.Tune(13, Answer, force: 0.55)]),
            new Line(Reed.Harmonium, Pan: 0,
            [
                .. Time.Held(1, $"{Open} | {CallHarmony} | {AnswerHarmony}", [0, 1], force: 0.28),
                .. Time.Held(21, $"{DawnHarmony} | {Open}", [0, 1, 3], force: 0.3),
            ])));
}

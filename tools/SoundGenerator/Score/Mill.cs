/*
 * Builds a loop of 44 two-second bars, 88 seconds in all. Five sections of eight bars, on Wheel,
 * CallHarmony, AnswerHarmony, ChangesHarmony and AnswerHarmony again, start at bars 1, 9, 17, 25
 * and 33, and four closing bars follow. Each harmony constant is eight bars long, as is the tune
 * that goes with it, and the bar numbers in Piece rest on that. Time parses the text when Piece is
 * initialised.
 */
using LanternPost.SoundGenerator.Instruments;
using LanternPost.SoundGenerator.Notation;
using LanternPost.SoundGenerator.Signals;

namespace LanternPost.SoundGenerator.Score;

/// <summary>
/// The theme a step higher, in the Dorian mode and in even time, over a figure that turns like the wheel. The foundry rings
/// changes.
/// </summary>
internal static class Mill
{
    private const string Wheel = "Em7 | Em7 | A/E | A/E | Em7 | Em7 | A/E | Bm7";
    private const string Call =
        "B3:3 E4 G4:3 F#4 | E4:4 B3:4 | C#4:3 E4 A4:3 G4 | F#4:8 | " +
        "G4:3 B4 G4:3 F#4 | E4:4 C#4:3 E4 | F#4:3 G4 F#4:3 C#4 | D4:4 B3:4";
    private const string CallHarmony = "Em | Em/G | A | D | G | A | F#m7 | Bm7";
    /// <summary>
    /// Opens with the same three bars as Call, then turns aside in the fourth and comes to rest on
    /// E.
    /// </summary>
    private const string Answer =
        "B3:3 E4 G4:3 F#4 | E4:4 B3:4 | C#4:3 E4 A4:3 G4 | F#4:4 D4:4 | " +
        "D4:3 G4 B4:3 A4 | A4:3 G4 E4:3 C#4 | D4:3 E4 F#4:3 D4 | E4:8";
    /// <summary>
    /// Shares its first six chords with CallHarmony; only the last two differ, closing on Em where
    /// the other stops on Bm7.
    /// </summary>
    private const string AnswerHarmony = "Em | Em/G | A | D | G | A | Bm7 | Em";

    /// <summary>Plain hunting on four bells: each row swaps neighbours in the last, until the order comes round.</summary>
    private const string Changes =
        "B5:2 A5:2 E5:2 D5:2 | A5:2 B5:2 D5:2 E5:2 | A5:2 D5:2 B5:2 E5:2 | D5:2 A5:2 E5:2 B5:2 | " +
        "D5:2 E5:2 A5:2 B5:2 | E5:2 D5:2 B5:2 A5:2 | E5:2 B5:2 D5:2 A5:2 | B5:2 E5:2 A5:2 D5:2";

    /// <summary>
    /// One chord to each row of Changes, the first three held for two rows apiece.
    /// </summary>
    private const string ChangesHarmony = "Gmaj7 | Gmaj7 | D/F# | D/F# | Em7 | Em7 | Asus | Bm7";

    /// <summary>
    /// Eight steps of a quarter second. The seconds may change freely, but another step count makes
    /// Tune throw, since the bars are written to add up to 8.
    /// </summary>
    private static readonly Metre Time = new(StepsPerBar: 8, SecondsPerBar: 2);

    /// <summary>
    /// The tower bell carries a minor third of its own, so its E4 is placed where the chord is E
    /// minor: Em7 in bar 1, and the Em that ends AnswerHarmony in bars 24 and 40. The harmonium's
    /// last entry is eight bars long from bar 41, four more than the piece has left; those extra
    /// chords are the ones that open Wheel, so change both together.
    /// </summary>
    public static Piece Piece { get; } = new("mill", Time, Bars: 44, new Room(Ring: 2.4, Level: -7),
        new Stem("strings", Level: 0,
            new Line(PluckedString.MutedGuitar, Pan: -0.3,
            [
                .. Time.Broken(1, Wheel, "01213121"),
                .. Time.Broken(9, $"{CallHarmony} | {AnswerHarmony}", "0.213.21", force: 0.5),
                .. Time.Broken(25, ChangesHarmony, "0..1..2."),
                .. Time.Broken(33, AnswerHarmony, "01213121"),
                .. Time.Broken(41, "Em9 | Em9 | A/E | A/E", "0..2..3."),
            ]),
            new Line(PluckedString.Harp, Pan: 0.1,
            [
                .. Time.Broken(1, $"{Wheel} | {CallHarmony} | {AnswerHarmony} | {ChangesHarmony} | {AnswerHarmony}", "0.......", force: 0.3),
                .. Time.Tune(33, Answer, octave: 1, force: 0.6),
            ])),
        new Stem("bells", Level: -5,
            new Line(Bell.Handbell, Pan: 0.15,
            [
                .. Time.Tune(5, "B4:3 E5 G5:4 | -:8 | E5:4 C#5:4", force: 0.45),
                .. Time.Tune(17, "B5:8 | -:8 | A5:8 | -:4 F#5:4 | G5:8 | E5:8 | F#5:8 | E5:8", force: 0.4),
                .. Time.Tune(25, Changes, force: 0.5),
            ]),
            new Line(Bell.Tower, Pan: 0.3,
            [
                .. Time.Tune(1, "E4:8", force: 0.5),
                .. Time.Tune(24, "E4:8", force: 0.4),
                .. Time.Tune(40, "E4:8", force: 0.5),
            ])),
        new Stem("reeds", Level: -1,
            new Line(Reed.Clarinet, Pan: 0.2, [.. Time.Tune(9, Call, force: 0.7), .. Time.Tune(17, Answer)]),
            new Line(Reed.Harmonium, Pan: -0.05,
            [
                .. Time.Held(25, $"{ChangesHarmony} | {AnswerHarmony}", [0, 1, 2], force: 0.35),
                .. Time.Held(41, "Em9 | Em9 | A/E | A/E | Em7 | Em7 | A/E | A/E", [1, 2], force: 0.4),
            ])));
}

/*
 * Builds a 48-bar piece of six eight-bar sections once, in a static initialiser, taking its metre
 * and much of its music from Theme. One guitar plays broken chords from start to end, while the
 * melody passes from the second guitar at bar 9 to the clarinet at 17, back to the guitar at 25
 * and on to the celesta at 33. A change to a strain in Theme is heard here too, except in the
 * call, whose tune has its own copy below.
 */
using LanternPost.SoundGenerator.Instruments;
using LanternPost.SoundGenerator.Notation;
using LanternPost.SoundGenerator.Signals;

namespace LanternPost.SoundGenerator.Score;

/// <summary>The theme as someone might pick it out on a doorstep, with long gaps to read in.</summary>
internal static class Village
{
    private const string Lane = "Gmaj7 | D/F# | Em9 | Bm7 | Gmaj7 | D/F# | Em7 | Asus A";

    /// <summary>
    /// Added notes take their time from the note before, so each bar still fills six steps: the
    /// theme's F#5:2 becomes F#5:1.5 and G5:0.5.
    /// </summary>
    private const string OrnamentedCall =
        "A4:2 D5 F#5:1.5 G5:0.5 E5 | D5:3 A4:2 F#4 | B4:2 D5 G5 A5 F#5 | E5:6 | " +
        "-:1 F#5 A5 F#5:2 E5 | D5:3 B4:2 D5 | E5:1.5 G5:0.5 F#5 E5:2 B4 | C#5:6";

    private static readonly Metre Time = Theme.SixEight;

    /// <summary>
    /// The harmonium rests from bar 9 to 24, and its last run, 8 + 4 bars from 33, ends with bar
    /// 44.
    /// </summary>
    public static Piece Piece { get; } = new("village", Time, Bars: 48, new Room(Ring: 2.2, Level: -7),
        new Stem("strings", Level: 0,
            new Line(PluckedString.Guitar, Pan: -0.25,
            [
                .. Time.Broken(1, Lane, "0.21.3", force: 0.5),
                .. Time.Broken(9, Theme.CallHarmony, "0.12..", force: 0.45),
                .. Time.Broken(17, Theme.AnswerHarmony, "0.13.2", force: 0.45),
                .. Time.Broken(25, Theme.MiddleHarmony, "0..2..", force: 0.5),
                .. Time.Broken(33, Theme.AnswerHarmony, "021323", force: 0.45),
                .. Time.Broken(41, $"{Theme.Rocking} | Bm7 | F#m7 | Em9 | Asus A", "0.23..", force: 0.5),
            ]),
            new Line(PluckedString.Guitar, Pan: 0.1,
            [
                .. Time.Tune(9, OrnamentedCall, force: 0.8),
                .. Time.Tune(25, Theme.Middle, force: 0.75),
            ])),
        new Stem("bells", Level: -7, new Line(Bell.Celesta, Pan: 0.2,
        [
            .. Time.Tune(2, "-:2 A4 D5:2 E5 | F#5:6 | -:6 | -:6 | -:2 A4 D5:2 F#5 | G5:6 | E5:6", force: 0.55),
            .. Time.Tune(20, "-:3 F#5:3 | B5:6 | -:6 | -:6 | -:2 A5 F#5:2 D5", force: 0.45),
            .. Time.Tune(33, Theme.Answer, force: 0.7),
            .. Time.Tune(43, "A5:2 F#5 E5:3 | D5:6 | -:6 | A5:2 E5 C#5:3 | B4:6", force: 0.45),
        ])),
        new Stem("reeds", Level: -4.5,
            new Line(Reed.Clarinet, Pan: 0.3, Notes: [.. Time.Tune(17, Theme.Answer, octave: -1)]),
            new Line(Reed.Harmonium, Pan: 0,
            [
                .. Time.Held(1, Lane, [1, 3], force: 0.28),
                .. Time.Held(25, Theme.MiddleHarmony, [0, 1, 3], force: 0.32),
                .. Time.Held(33, $"{Theme.AnswerHarmony} | {Theme.Rocking}", [0, 1], force: 0.28),
            ])));
}

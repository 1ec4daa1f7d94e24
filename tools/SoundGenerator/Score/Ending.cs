/*
 * Lays out a 48-bar piece whose sections begin at bars 1, 5, 13, 21, 29, 37 and 45, with text from
 * Theme shared with Menu. Metre turns that text into notes as Piece is initialised, and
 * Piece.Record renders the three stems from them. Metre checks that each bar of a tune is full,
 * but not that one section ends where the next begins, so a change of length in Theme means
 * renumbering the bars here.
 */
using LanternPost.SoundGenerator.Instruments;
using LanternPost.SoundGenerator.Notation;
using LanternPost.SoundGenerator.Signals;

namespace LanternPost.SoundGenerator.Score;

/// <summary>The whole theme at dawn: first one clarinet, at last everyone, with the second voice that the night only hinted at.</summary>
internal static class Ending
{
    /// <summary>
    /// Has to stay above Piece, because static initialisers run in textual order and Piece uses it
    /// at once.
    /// </summary>
    private static readonly Metre Time = Theme.SixEight;

    /// <summary>
    /// The figure from bar 29 has twelve signs, one six-step bar each for 012321 and 013231. Broken
    /// counts steps from the start of the piece, so the first half falls on odd bars. The closing
    /// chords are written out twice, for harp and harmonium, and must match; there the harmonium's
    /// D4 spans all four bars but is sounded twice, as a tie stops at two.
    /// </summary>
    public static Piece Piece { get; } = new("ending", Time, Bars: 48, new Room(Ring: 3.2, Level: -4),
        new Stem("strings", Level: 0,
            new Line(PluckedString.Harp, Pan: -0.25,
            [
                .. Time.Broken(1, Theme.Rocking, "0123.."),
                .. Time.Broken(5, Theme.CallHarmony, "0..3..", force: 0.5),
                .. Time.Broken(13, Theme.AnswerHarmony, "0123.2", force: 0.5),
                .. Time.Broken(21, Theme.MiddleHarmony, "012321", force: 0.5),
                .. Time.Broken(29, $"{Theme.CallHarmony} | {Theme.AnswerHarmony}", "012321013231", force: 0.58),
                .. Time.Broken(45, "Gmaj7 | Gm6 | D/F# | Asus", "0123..", force: 0.5),
            ]),
            new Line(PluckedString.Guitar, Pan: 0.2,
            [
                .. Time.Tune(13, Theme.Answer, force: 0.8),
                .. Time.Tune(37, Theme.Answer, octave: -1, force: 0.5),
            ])),
        new Stem("bells", Level: -1.5,
            new Line(Bell.Celesta, Pan: 0.05,
            [
                .. Time.Tune(21, Theme.Middle, force: 0.65),
                .. Time.Tune(29, Theme.Call, force: 0.75),
                .. Time.Tune(37, Theme.Answer),
                .. Time.Tune(45, "B4:2 D5 F#5:3 | E5:3 D5:3 | A4:6", force: 0.5),
            ]),
            new Line(Bell.Handbell, Pan: 0.2,
            [
                .. Time.Tune(1, "A5:6 | -:6 | F#5:6 | D5:6", force: 0.35),
                .. Time.Tune(37, "D6:6 | A5:6 | B5:6 | C#6:6 | D6:6 | -:6 | A5:6 | D6:6", force: 0.28),
            ])),
        new Stem("reeds", Level: -1.5,
            new Line(Reed.Clarinet, Pan: 0.25,
            [
                .. Time.Tune(5, Theme.Call, octave: -1),
                .. Time.Tune(29, $"{Theme.UnderCall} | {Theme.UnderAnswer}", force: 0.55),
            ]),
            new Line(Reed.Harmonium, Pan: -0.05,
            [
                .. Time.Held(1, Theme.Rocking, [0, 1], force: 0.3),
                .. Time.Held(13, $"{Theme.AnswerHarmony} | {Theme.MiddleHarmony}", [0, 1, 2], force: 0.33),
                .. Time.Held(29, $"{Theme.CallHarmony} | {Theme.AnswerHarmony}", [0], force: 0.42),
                .. Time.Held(45, "Gmaj7 | Gm6 | D/F# | Asus", [0, 1, 2], force: 0.33),
            ])));
}

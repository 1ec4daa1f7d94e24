/*
 * Arranges the strains of Theme over 38 bars, with sections at bars 1, 3, 11, 19, 27 and 35. Metre
 * expands the text into notes while Piece is initialised. Piece.Record then measures all three
 * stems together and gives them one shared correction, so a change to one stem's level or notes
 * also shifts the loudness of the other two files.
 */
using LanternPost.SoundGenerator.Instruments;
using LanternPost.SoundGenerator.Notation;
using LanternPost.SoundGenerator.Signals;

namespace LanternPost.SoundGenerator.Score;

/// <summary>The theme, plainly: a celesta over a harp, with a clarinet for the middle strain.</summary>
internal static class Menu
{
    private static readonly Metre Time = Theme.SixEight;

    /// <summary>
    /// In 0123.. over a chord one bar long, the strings ring for 6, 5, 4 and 3 steps, as each lasts
    /// until the chord changes. The celesta's phrase at bar 22 sits inside the clarinet's strain,
    /// hence its low force; its one-step notes drop further, from 0.4 to 0.336. The harmonium's
    /// last entry ends with the two chords that open the piece, so keep them alike.
    /// </summary>
    public static Piece Piece { get; } = new("menu", Time, Bars: 38, new Room(Ring: 2.8, Level: -5),
        new Stem("strings", Level: 0, new Line(PluckedString.Harp, Pan: -0.2,
        [
            .. Time.Broken(1, "Dadd9 | G/D", "0123.."),
            .. Time.Broken(3, Theme.CallHarmony, "0123.."),
            .. Time.Broken(11, Theme.AnswerHarmony, "012321"),
            .. Time.Broken(19, Theme.MiddleHarmony, "0.13.2"),
            .. Time.Broken(27, Theme.AnswerHarmony, "012321", force: 0.6),
            .. Time.Broken(35, Theme.Rocking, "0.23..", force: 0.5),
        ])),
        new Stem("bells", Level: 0.5, new Line(Bell.Celesta, Pan: 0.05,
        [
            .. Time.Tune(3, Theme.Call, force: 0.7),
            .. Time.Tune(11, Theme.Answer),
            .. Time.Tune(22, "-:3 F#5 A5 D6 | B5:6", force: 0.4),
            .. Time.Tune(27, Theme.Answer),
            .. Time.Tune(36, "-:3 B5:3 | A5:6", force: 0.4),
        ])),
        new Stem("reeds", Level: -3,
            new Line(Reed.Clarinet, Pan: 0.3,
            [
                .. Time.Tune(19, Theme.Middle, octave: -1),
                .. Time.Tune(27, Theme.UnderAnswer, force: 0.5),
            ]),
            new Line(Reed.Harmonium, Pan: 0,
            [
                .. Time.Held(11, Theme.AnswerHarmony, [0, 1], force: 0.35),
                .. Time.Held(19, $"{Theme.MiddleHarmony} | {Theme.AnswerHarmony}", [0], force: 0.35),
                .. Time.Held(35, $"{Theme.Rocking} | Dadd9 | G/D", [0, 1], force: 0.3),
            ])));
}

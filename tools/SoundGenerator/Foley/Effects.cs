/*
 * Makes the short sounds of the game as layered recipes, several variants of each. Record lists
 * the recipes, and Variants turns each into finished recordings: it mixes the layers, adds the
 * room's echo and sets the level. Layers come from Materials at 0 dB, so the levels in a recipe
 * are true differences between them, while the level given to Variants sets how loud the whole
 * sound is in the game.
 */
using LanternPost.SoundGenerator.Instruments;
using LanternPost.SoundGenerator.Signals;

namespace LanternPost.SoundGenerator.Foley;

/// <summary>The one-shot sounds: paper, wood, glass and flame. Those with a pitch keep to the music's key.</summary>
internal static class Effects
{
    /// <summary>Seconds of silence before the attack, which the encoder smears a little backwards.</summary>
    private const double LeadIn = 0.008;

    /// <summary>
    /// Recipes pick from this by variant number, so its length bounds how many variants they may
    /// have.
    /// </summary>
    private static readonly string[] Pentatonic = ["D5", "E5", "F#5", "A5", "B5"];

    /// <summary>A sound is its layers, each with its start in seconds and its level against the others.</summary>
    private delegate (double At, double Level, float[] Sound)[] Recipe(Materials make, int variant);

    /// <summary>
    /// The list is built in full before it is returned. A recipe's second argument counts from 0.
    /// Where it picks a note, the count of variants must fit the five notes: portal-hover uses n +
    /// 2 with three variants and so reaches index 4, the last, and a fourth variant would throw.
    /// Layers are made in the order written and draw from the same dice, so putting a new one in
    /// front changes the chance details of those after it.
    /// </summary>
    public static IEnumerable<Recording> Record() =>
    [
        .. Variants("button", 4, level: -31, (make, _) => [(0, 0, make.Knock(420)), (0, -7, make.Pat())]),
        .. Variants("key", 5, level: -31, (make, _) =>
            [(0, 0, make.Knock(760, 0.05)), (0.012, -3, make.Knock(240)), (0.07, -13, make.Knock(1150, 0.03))]),
        .. Variants("page-turn", 4, level: -31, (make, _) =>
            [(0, 0, make.Slide(0.34, 1100, 2800)), (0.04, -5, make.Crinkle(0.26)), (0.3, -6, make.Pat())]),
        .. Variants("take-paper", 4, level: -28, (make, _) => [(0, 0, make.Crinkle(0.32)), (0.12, -1, make.Slide(0.3, 2600, 1200))]),
        .. Variants("take-item", 4, level: -25, (make, n) =>
        [
            (0, -6, make.Slide(0.2, 600, 1100)), (0.13, -2, make.Knock(210, 0.14)),
            (0.15, -2, make.Tone(PluckedString.Harp, Pentatonic[n])), (0.29, 0, make.Tone(PluckedString.Harp, n == 3 ? "D6" : "A5")),
        ]),
        .. Variants("combine", 2, level: -23, (make, n) =>
        [
            (0, -3, make.Knock(330)), (0.1, -1, make.Knock(520)),
            (0.2, -2, make.Tone(PluckedString.Harp, "A4", 1)), (0.3, -2, make.Tone(PluckedString.Harp, "D5", 1)),
            (0.42, 0, make.Tone(Bell.Celesta, n == 0 ? "F#5" : "A5")),
        ]),
        .. Variants("drag-start", 4, level: -34, (make, _) => [(0, 0, make.Slide(0.14, 1100, 2500)), (0, -7, make.Crinkle(0.09, 240))]),
        .. Variants("drag-end", 4, level: -33, (make, _) =>
            [(0, -7, make.Slide(0.08, 2000, 1100)), (0.04, 0, make.Pat()), (0.04, -6, make.Knock(170))]),
        .. Variants("card-flip", 4, level: -30, (make, _) =>
            [(0, -1, make.Slide(0.15, 900, 3200)), (0.05, -5, make.Crinkle(0.1, 260)), (0.16, 0, make.Pat())]),
        .. Variants("card-turn", 4, level: -32, (make, _) => [(0, 0, make.Slide(0.26, 1900, 900)), (0.21, -9, make.Knock(300))]),
        .. Variants("card-translate", 3, level: -30, (make, n) =>
        [
            (0, -2, make.Slide(0.1, 2600, 3600)), (0.1, -3, make.Slide(0.08, 3400, 2500)), (0.18, 0, make.Slide(0.17, 2400, 3800)),
            (0.22, -4, make.Tone(Bell.Glass, Pentatonic[n + 2])),
        ]),
        .. Variants("sector-hover", 5, level: -41, (make, _) => [(0, 0, make.Slide(0.07, 1300, 1800)), (0.01, -2, make.Knock(640, 0.04))]),
        .. Variants("sector-click", 4, level: -26, (make, n) =>
            [(0, -1, make.Knock(190, 0.14)), (0.02, -1, make.Flame(0.6, 420, 1100)), (0.05, -3, make.Tone(Bell.Glass, Pentatonic[n]))]),
        .. Variants("sector-again", 4, level: -28, (make, n) =>
            [(0, 0, make.Knock(230, 0.12)), (0.04, -3, make.Tone(PluckedString.Harp, Pentatonic[n], 0.3))]),
        .. Variants("sector-used", 4, level: -32, (make, _) => [(0, 0, make.Knock(160, 0.11)), (0, -8, make.Pat())]),
        .. Variants("sector-no-oil", 3, level: -30, (make, _) =>
            [(0, 0, make.Knock(350, 0.2)), (0.13, -4, make.Knock(290, 0.2)), (0.04, -6, make.Flame(0.35, 700, 220))]),
        .. Variants("portal-hover", 3, level: -34, (make, n) =>
            [(0, -5, make.Slide(0.4, 500, 1100)), (0.04, 0, make.Tone(Bell.Handbell, Pentatonic[n + 2], force: 0.3))]),
        .. Variants("doom-open", 2, level: -26, (make, _) =>
            [(0, 0, make.Flame(1.3, 1000, 160)), (0.1, -12, make.Crinkle(0.7, 30)), (0.15, -2, make.Tone(Bell.Tower, "B3", force: 0.25))]),
        .. Variants("doom-ping", 3, level: -27, (make, _) =>
            [(0, 0, make.Tone(Bell.Glass, "B5")), (0.14, -4, make.Tone(Bell.Glass, "B5")), (0, -6, make.Flame(0.4, 700, 250))]),
        .. Variants("answer-wrong", 2, level: -27, (make, _) =>
        [
            (0, -5, make.Knock(170)),
            (0, 0, make.Tone(PluckedString.MutedGuitar, "G3", 0.15)),
            (0.2, 0, make.Tone(PluckedString.MutedGuitar, "F#3", 0.5)),
        ]),

        // A postmark comes down, and the first notes of the theme answer it.
        .. Variants("answer-right", 2, level: -21, (make, n) =>
        [
            (0, 0, make.Knock(140, 0.16)), (0, -3, make.Pat()), (0.18, -4, make.Tone(PluckedString.Harp, "D3", 2)),
            (0.18, -3, make.Tone(Bell.Celesta, "A4")), (0.36, -2, make.Tone(Bell.Celesta, "D5")), (0.54, -1, make.Tone(Bell.Celesta, "F#5")),
            (0.78, -1, make.Tone(Bell.Handbell, n == 0 ? "A5" : "D6")),
        ]),
    ];

    private static IEnumerable<Recording> Variants(string name, int count, double level, Recipe recipe)
    {
        for (int variant = 0; variant < count; variant++)
        {
            // File names count from 1 while the recipe gets the number from 0: button-1 is variant
            // 0.
            string file = $"{name}-{variant + 1}";
            // Each file has dice of its own, made from its name. Variants therefore differ, and a
            // sound added to the list leaves the draws of the others alone. Renaming a sound gives
            // it other dice.
            var layers = recipe(new Materials(new Dice(file)), variant);
            // The sound lasts until its last layer ends, at most 3.5 seconds. In page-turn the pat
            // starts at 0.3 and takes 0.12, which makes 0.42 seconds; a long ringing tone is cut
            // at the limit, and the fade below, over the last fifth, softens the cut.
            double seconds = Math.Min(3.5, layers.Max(layer => layer.At + (layer.Sound.Length / (double)Signal.Rate)));

            // The tape is longer than the sound and its echo together, so nothing comes round to the start.
            var room = new Room(Ring: 0.35, Level: -13);
            // Layers are summed dry and sent through the room together, so they share one echo.
            float[] dry = layers.Aggregate(Signal.Silence(seconds), (sum, layer) =>
                sum.Add(layer.Sound, layer.At, Signal.Gain(layer.Level)));
            // For a sound of 0.42 seconds the tape is 0.42 + 0.35 * 1.25, about 0.86 seconds long.
            // Lead-in, sound and ring need 0.008 + 0.42 + 0.35, about 0.78, and so fit.
            var tape = room.Surround(new TapeLoop(seconds + (room.Ring * 1.25)).Add(dry.Fade(0.001, seconds * 0.2), at: LeadIn));
            // Just the first channel is kept, so effects are mono. The level comes last because
            // the filter and the fade before it change how loud the sound is.
            yield return new Recording(file, [tape.Channels[0].HighPass(50).Fade(0.001, room.Ring).At(level)]);
        }
    }
}

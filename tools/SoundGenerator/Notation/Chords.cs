/*
 * Turns a chord's name into four key numbers for Metre, where Broken picks among them by the
 * digits of its figure and Held by voice index. The voicings stay as text and are parsed on each
 * call.
 */
namespace LanternPost.SoundGenerator.Notation;

/// <summary>
/// Every chord of the score in four voices, bass first, spaced so that the upper three move by step from one to the next.
/// </summary>
internal static class Chords
{
    /// <summary>
    /// An entry needs four notes in rising order: index 0 is played as the bass, and a figure may
    /// ask for any voice up to 3.
    /// </summary>
    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["D"] = "D3 A3 D4 F#4",
        ["Dadd9"] = "D3 A3 E4 F#4",
        ["D/F#"] = "F#2 A3 D4 F#4",
        ["D/A"] = "A2 A3 D4 F#4",
        ["G/D"] = "D3 B3 D4 G4",
        ["Gm/D"] = "D3 Bb3 D4 G4",
        ["Em"] = "E2 B3 E4 G4",
        ["Em7"] = "E2 B3 D4 G4",
        ["Em9"] = "E2 G3 D4 F#4",
        ["Em/G"] = "G2 B3 E4 G4",
        ["Em/B"] = "B2 G3 B3 E4",
        ["F#m"] = "F#2 A3 C#4 F#4",
        ["F#m7"] = "F#2 A3 C#4 E4",
        ["F#sus"] = "F#2 B3 C#4 F#4",
        ["F#"] = "F#2 A#3 C#4 F#4",
        ["F#7/A#"] = "A#2 F#3 C#4 E4",
        ["G"] = "G2 B3 D4 G4",
        ["Gmaj7"] = "G2 B3 D4 F#4",
        ["Gm6"] = "G2 Bb3 D4 E4",
        ["G/B"] = "B2 G3 D4 G4",
        ["A"] = "A2 A3 C#4 E4",
        ["A7"] = "A2 G3 C#4 E4",
        ["Asus"] = "A2 A3 D4 E4",
        ["A/G"] = "G2 A3 C#4 E4",
        ["A/E"] = "E2 A3 C#4 E4",
        ["Bm"] = "B2 B3 D4 F#4",
        ["Bm7"] = "B2 A3 D4 F#4",
        ["Bm/D"] = "D3 B3 D4 F#4",
        ["Bsus2"] = "B2 F#3 C#4 F#4",
        ["Cadd9"] = "C3 G3 D4 E4",
        ["C/B"] = "B2 G3 C4 E4",
    };

    /// <summary>
    /// D gives 50, 57, 62 and 66. The name must match an entry exactly, case included, or the
    /// lookup throws.
    /// </summary>
    public static int[] Keys(string chord) => [.. Voicings[chord].Split(' ').Select(Note.KeyOf)];
}

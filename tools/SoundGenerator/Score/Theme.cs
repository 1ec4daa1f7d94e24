using LanternPost.SoundGenerator.Notation;

namespace LanternPost.SoundGenerator.Score;

/// <summary>
/// The carrier's tune: a boat song in D that opens like a post horn. Each strain is eight bars.
/// Every piece keeps to its two sharps and to a beat of one second, so that any of them can fade into any other.
/// </summary>
internal static class Theme
{
    public const string Call =
        "A4:2 D5 F#5:2 E5 | D5:3 A4:3 | B4:2 D5 G5:2 F#5 | E5:6 | F#5:2 A5 F#5:2 E5 | D5:3 B4:2 D5 | E5:2 F#5 E5:2 B4 | C#5:3 A4:3";

    public const string CallHarmony = "D | D/F# | G | Asus A | Bm7 | Gmaj7 | Em7 | A";

    /// <summary>Climbs to the tune's highest note, and comes home through the one chord borrowed from the minor.</summary>
    public const string Answer =
        "A4:2 D5 F#5:2 E5 | D5:3 A4:3 | B4:2 D5 G5:2 F#5 | E5:3 C#5:3 | D5:2 F#5 B5:2 A5 | G5:2 F#5 E5:2 D5 | F#5:2 D5 E5:2 C#5 | D5:6";

    public const string AnswerHarmony = "D | D/F# | G | A F#7/A# | Bm | G Gm6 | D/A A7 | D";

    public const string Middle =
        "F#5:3 D5:2 B4 | C#5:2 D5 C#5:2 A4 | B4:2 D5 F#5:2 E5 | D5:3 A4:3 | G4:2 B4 E5:2 D5 | D5:2 C#5 B4:2 D5 | E5:3 G5:2 E5 | D5:3 C#5:3";

    public const string MiddleHarmony = "Bm | F#m | Gmaj7 | D/F# | Em7 | Bm7 | Cadd9 | Asus A";

    /// <summary>A second voice under the call, which moves where the tune rests.</summary>
    public const string UnderCall =
        "F#4:6 | F#4:2 E4 D4:3 | D4:3 B3:3 | D4:2 E4 C#4:3 | D4:6 | B3:2 D4 F#4:3 | G4:6 | E4:3 C#4:2 E4";

    public const string UnderAnswer =
        "F#4:6 | A4:2 G4 F#4:3 | G4:3 B4:3 | A4:3 F#4:2 E4 | F#4:3 D4:3 | B3:3 Bb3:3 | A3:3 G4:3 | F#4:6";

    /// <summary>Four bars of rocking over a held D, for the tune to rest in.</summary>
    public const string Rocking = "Dadd9 | G/D | Dadd9 | G/D Gm/D";

    public static Metre SixEight { get; } = new(StepsPerBar: 6, SecondsPerBar: 2);
}

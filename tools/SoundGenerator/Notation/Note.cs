namespace LanternPost.SoundGenerator.Notation;

/// <summary>A written note. Its start and length are in the piece's steps, and its key counts semitones with middle C at 60.</summary>
internal sealed record Note(int Key, double Start, double Length, double Force)
{
    public static double Hertz(double key) => 440 * Math.Pow(2, (key - 69) / 12);

    /// <summary>Reads a name such as C4, F#5 or Bb3.</summary>
    public static int KeyOf(string name)
    {
        int accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return "C D EF G A B".IndexOf(name[0], StringComparison.Ordinal) + accidental + (12 * (name[^1] - '0' + 1));
    }
}

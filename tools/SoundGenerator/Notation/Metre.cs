using System.Globalization;

namespace LanternPost.SoundGenerator.Notation;

/// <summary>
/// A piece's bars, and the reader of what is written in them. Bars are parted by <c>|</c> and numbered from 1.
/// A tune is notes such as <c>F#5:2</c> (two steps long; one if no length is given), with <c>-</c> for a rest.
/// A harmony is names from <see cref="Chords"/>, which share their bar equally.
/// </summary>
internal sealed record Metre(int StepsPerBar, int SecondsPerBar)
{
    public double SecondsPerStep => SecondsPerBar / (double)StepsPerBar;

    public IEnumerable<Note> Tune(int bar, string tune, int octave = 0, double force = 0.8)
    {
        foreach (var (start, words) in Bars(bar, tune))
        {
            double at = start;
            foreach (string[] word in words.Select(word => word.Split(':')))
            {
                double length = word.Length == 1 ? 1 : double.Parse(word[1], CultureInfo.InvariantCulture);
                if (word[0] != "-")
                {
                    // Short notes are passing ones, and are played more lightly.
                    yield return new Note(Note.KeyOf(word[0]) + (12 * octave), at, length, force * (length > 1 ? 1 : 0.84));
                }

                at += length;
            }

            if (at != start + StepsPerBar)
            {
                throw new FormatException($"The bar '{string.Join(' ', words)}' does not last {StepsPerBar} steps.");
            }
        }
    }

    /// <summary>
    /// Breaks each chord by a figure of one sign a step: a voice from 0 (the bass) to 3, or a dot. Strings ring until the chord
    /// changes.
    /// </summary>
    public IEnumerable<Note> Broken(int bar, string harmony, string figure, double force = 0.55) =>
        from chord in Spans(bar, harmony)
        from step in Enumerable.Range(chord.Start, chord.Length)
        let sign = step == chord.Start ? figure[0] : figure[step % figure.Length]
        where sign != '.'
        select new Note(chord.Keys[sign - '0'], step, chord.Start + chord.Length - step, force * (sign == '0' ? 1.1 : 0.8));

    /// <summary>Holds the given voices of each chord, tying a note that the next chord shares for up to two bars.</summary>
    public IEnumerable<Note> Held(int bar, string harmony, int[] voices, double force = 0.5)
    {
        var notes = new List<Note>();
        foreach (int voice in voices)
        {
            int first = notes.Count;
            foreach (var (start, length, keys) in Spans(bar, harmony))
            {
                if (notes.Count > first && notes[^1].Key == keys[voice] && notes[^1].Length < 2 * StepsPerBar)
                {
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + length };
                }
                else
                {
                    notes.Add(new Note(keys[voice], start, length, force * (voice == 0 ? 1 : 0.7)));
                }
            }
        }

        return notes;
    }

    private IEnumerable<(int Start, int Length, int[] Keys)> Spans(int firstBar, string harmony) =>
        Bars(firstBar, harmony).SelectMany(bar => bar.Words.Select((chord, index) =>
            (bar.Start + (index * StepsPerBar / bar.Words.Length), StepsPerBar / bar.Words.Length, Chords.Keys(chord))));

    private IEnumerable<(int Start, string[] Words)> Bars(int firstBar, string text) =>
        text.Split('|').Select((bar, index) =>
            ((firstBar - 1 + index) * StepsPerBar, bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
}

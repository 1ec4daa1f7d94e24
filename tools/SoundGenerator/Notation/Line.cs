using LanternPost.SoundGenerator.Instruments;
using LanternPost.SoundGenerator.Signals;

namespace LanternPost.SoundGenerator.Notation;

/// <summary>What one player plays, and where they sit between the left (-1) and the right (1).</summary>
internal sealed record Line(IInstrument Instrument, double Pan, Note[] Notes)
{
    private const int BarsPerPhrase = 4;

    /// <summary>
    /// Plays as a person would: never exactly in time, in tune or at one strength, and leaning into the middle of each phrase.
    /// </summary>
    public void Perform(TapeLoop tape, Metre metre, Dice dice)
    {
        foreach (var note in Notes)
        {
            double phrase = note.Start / (BarsPerPhrase * metre.StepsPerBar) % 1;
            double force = dice.Vary(note.Force, 0.08) * (0.86 + (0.2 * Math.Sin(Math.PI * phrase)));

            // Every player pushes on and holds back by the same amount, so the stems stay together.
            double rubato = -0.05 * Math.Sin(Math.PI * phrase);
            double start = (note.Start * metre.SecondsPerStep) + rubato + dice.Between(0, 0.018);
            float[] sound = Instrument.Play(Note.Hertz(note.Key + dice.Around(0.02)), note.Length * metre.SecondsPerStep, force, dice);

            // A little presence, without which the soft instruments are lost on a laptop's speakers.
            tape.Add(sound.HighShelf(1600, 6), start, pan: Pan + ((note.Key - 62) / 80.0));
        }
    }
}

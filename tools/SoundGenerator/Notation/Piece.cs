using LanternPost.SoundGenerator.Signals;

namespace LanternPost.SoundGenerator.Notation;

/// <summary>One section of the music: stems of equal length that loop together.</summary>
internal sealed record Piece(string Name, Metre Metre, int Bars, Room Room, params Stem[] Stems)
{
    /// <summary>Every piece is this loud with all its stems playing.</summary>
    private const double Level = -22;

    public IEnumerable<Recording> Record()
    {
        TapeLoop[] tapes = [.. Stems.Select(Perform)];
        var mix = tapes.Aggregate(new TapeLoop(tapes[0].Seconds), (sum, tape) => sum.Add(tape));
        double correction = Level - Loudness.Average(mix.Channels);
        return Stems.Zip(tapes, (stem, tape) => new Recording($"{Name}-{stem.Name}", tape.Amplify(correction).Channels));
    }

    private TapeLoop Perform(Stem stem)
    {
        var tape = new TapeLoop(Bars * Metre.SecondsPerBar);
        var dice = new Dice(Name + stem.Name);
        foreach (var line in stem.Lines)
        {
            line.Perform(tape, Metre, dice);
        }

        return Room.Surround(tape).At(stem.Level);
    }
}

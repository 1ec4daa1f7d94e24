namespace LanternPost.Game.Audio;

/// <summary>The music as it is authored. Sections and states are addressed by their place in these lists.</summary>
public sealed record MusicTrack(IReadOnlyList<Section> Sections)
{
    public PlayType PlayType { get; init; }

    public bool IsOneShot { get; init; }

    public int BeatsPerMinute { get; init; } = 120;

    public int TimeSignatureTop { get; init; } = 4;

    public int TimeSignatureBottom { get; init; } = 4;

    public int InitialSection { get; init; }

    public IReadOnlyList<States> States { get; init; } = [];

    public int InitialState { get; init; }

    public bool IgnoreWarnings { get; init; }

    /// <summary>In seconds. The note value counts in whole quarters, so one longer than a quarter gives an endless beat.</summary>
    public static float BeatLength(int beatsPerMinute, int timeSignatureBottom) => 60f / beatsPerMinute / (timeSignatureBottom / 4);
}

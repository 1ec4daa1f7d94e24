namespace LanternPost.Game.Audio;

/// <summary>All the game's sound as content describes it: effects and loops by name, and the music.</summary>
public sealed record SoundBank
{
    public IReadOnlyDictionary<string, AudioClipContainer> Effects { get; init; } = new Dictionary<string, AudioClipContainer>();

    public IReadOnlyDictionary<string, PersistentAudioClipContainer> Loops { get; init; } = new Dictionary<string, PersistentAudioClipContainer>();

    /// <summary>One silent section, for content that has no music.</summary>
    public MusicTrack Music { get; init; } = new([new Section("Silence", [])]);

    /// <summary>How the music moves to the section that the game calls for.</summary>
    public AdaptiveMusicTransition MusicTransition { get; init; }

    public GridAudioProfile MapProfile => new(
        audioOnHover: Effect("SectorHover"),
        audioOnClick: Effect("SectorClick"),
        audioOnClickUsed: Effect("SectorUsed"),
        audioOnClickedAgain: Effect("SectorAgain"),
        audioOnClickNoStamina: Effect("SectorNoOil"),
        portalOnHover: Effect("PortalHover"));

    /// <summary>A sound that the content lacks is logged, and its moment is silent.</summary>
    public AudioClipContainer? Effect(string name) => Find(Effects, "sounds", name);

    public PersistentAudioClipContainer? Loop(string name) => Find(Loops, "loops", name);

    private static T? Find<T>(IReadOnlyDictionary<string, T> sounds, string section, string name)
        where T : class
    {
        if (!sounds.TryGetValue(name, out var sound))
            Log.Warning($"The sound '{name}' is missing from '{section}:' in the content.");
        return sound;
    }
}

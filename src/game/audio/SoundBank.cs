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

    /// <summary>None if the content has no such sound, and then that moment is silent.</summary>
    public AudioClipContainer? Effect(string name) => Effects.GetValueOrDefault(name);

    public PersistentAudioClipContainer? Loop(string name) => Loops.GetValueOrDefault(name);
}

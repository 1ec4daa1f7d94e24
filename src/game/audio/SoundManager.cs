/*
 * Compares the section that the game's state calls for with the one last requested, and asks the
 * music container to move when they differ. UpdateManually has to be called repeatedly, since the
 * container may drop a request and only a later call can repeat it. OnCreated makes the effects
 * service reachable through SfxManager.I and the button sound hook, and OnDestroyed clears the
 * hook. A small helper class combines two volume levels on one source.
 */
using LanternPost.Engine.Sound;
using LanternPost.Game.Core;

namespace LanternPost.Game.Audio;

/// <summary>The feature that keeps the music in the section which the state of the game calls for, and publishes the effects service.</summary>
public sealed class SoundManager(SfxManager sfxManager, Mixer audioMixer, AdaptiveMusicContainer music, AdaptiveMusicTransition transition)
    : BaseMonoFeature
{
    private readonly SfxManager _sfxManager = sfxManager;
    private readonly Mixer _audioMixer = audioMixer;
    private readonly AdaptiveMusicContainer adaptiveMusicContainer = music;
    private readonly AdaptiveMusicTransition defaultTransition = transition;
    /// <summary>
    /// The section last requested, which the music may not have reached. It starts at 0, so no
    /// request is made while section 0 is the choice.
    /// </summary>
    private int currentSection;
    private bool _awaitsArrival;

    public override void UpdateManually()
    {
        if (GameModel.I is not { } model)
            return;

        var chosen = ChooseSection(model);
        if (chosen != currentSection)
        {
            currentSection = chosen;
            // With immediate crossfades, if 1 is fading in and 2 is queued, a request for 0 is
            // dropped. The music comes to rest in 2, and this flag is what gets 0 requested again.
            _awaitsArrival = true;
            JumpToSector(chosen);
        }
        else if (_awaitsArrival && !adaptiveMusicContainer.IsChanging)
        {
            // The container drops requests while it is busy, so if it has come to rest somewhere else it is asked again.
            _awaitsArrival = adaptiveMusicContainer.CurrentSection != chosen;
            if (_awaitsArrival)
                JumpToSector(chosen);
        }
    }

    public void JumpToSector(int section) => adaptiveMusicContainer.Transition(defaultTransition.Get(section));

    /// <summary>
    /// Expects decibels: AudioUtils.LinearToDB turns a linear 0.5 into about -6, and 0 into
    /// negative infinity.
    /// </summary>
    public void SetVolume(VCA channel, float decibels) => _audioMixer.SetParameter(channel.ToString(), decibels);

    protected override void OnCreated()
    {
        SfxManager.I = _sfxManager;
        // A sound of another type becomes null in the cast, and PlayButtonSound then plays the
        // default button sound.
        NamedAction.PlayButtonSound = sound => _sfxManager.PlayButtonSound(sound as AudioClipContainer);
    }

    protected override void OnDestroyed() => NamedAction.PlayButtonSound = null;

    private int ChooseSection(GameModel model)
    {
        var sections = adaptiveMusicContainer.Sections;
        // Later sections take precedence: if the conditions of 1 and 2 are both met, 2 is chosen.
        // Section 0 is the fallback and its condition is never consulted.
        for (var index = sections.Count - 1; index > 0; index--)
        {
            if (sections[index].InspectorCondition is { IsSetToNull: false } condition && condition.IsMeet(model))
                return index;
        }

        return 0;
    }

    /// <summary>A source whose volume is the product of two levels.</summary>
    public sealed class AudioSourceContainer(AudioSource audioSource)
    {
        private readonly AudioSource _audioSource = audioSource;
        private float _volumeMultiplier = 1;
        /// <summary>
        /// Both levels are kept, so either can change without losing the other: a volume of 0.4
        /// with a multiplier of 0.5 gives 0.2. The source keeps its own volume until one of them is
        /// first set.
        /// </summary>
        private float _volume = 1;

        public void Play() => _audioSource.Play();

        public void SetVolume(float volume)
        {
            _volume = volume;
            UpdateVolume();
        }

        public void SetVolumeMultiplayer(float multiplier)
        {
            _volumeMultiplier = multiplier;
            UpdateVolume();
        }

        public void UpdateVolume() => _audioSource.Volume = _volumeMultiplier * _volume;
    }
}

/*
 * Holds the settings of one change of section, fixed once constructed, for
 * AdaptiveMusicContainer.Transition to act on.
 */
namespace LanternPost.Game.Audio;

/// <summary>A way into a section of the music.</summary>
public sealed class SectionTransitions(
    int transitionInto, TransitionTrigger triggerType, TransitionFade fadeType, TransitionQuantization quantization, float crossfadeTime = 1)
{
    private readonly int _transitionInto = transitionInto;
    private readonly TransitionTrigger _triggerType = triggerType;
    private readonly TransitionFade _fadeType = fadeType;
    private readonly TransitionQuantization _quantization = quantization;
    private readonly float _crossfadeTime = crossfadeTime;

    public string _TransitionName { get; init; } = "";

    /// <summary>
    /// An index into the container's sections, not into the list of transitions.
    /// </summary>
    public int TransitionInto => _transitionInto;

    public TransitionTrigger TriggerType => _triggerType;

    public TransitionFade FadeType => _fadeType;

    public TransitionQuantization Quantization => _quantization;

    /// <summary>
    /// In seconds, and read only for a crossfade. At 0 the new section starts at full volume and
    /// the old one goes at once.
    /// </summary>
    public float CrossfadeTime => _crossfadeTime;
}

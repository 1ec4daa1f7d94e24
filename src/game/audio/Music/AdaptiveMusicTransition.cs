namespace LanternPost.Game.Audio;

/// <summary>A manner of changing section that can be aimed at any section.</summary>
public readonly record struct AdaptiveMusicTransition(
    TransitionTrigger TriggerType, TransitionFade FadeType, TransitionQuantization Quantization, float CrossfadeTime)
{
    public SectionTransitions Get(int section) => new(section, TriggerType, FadeType, Quantization, CrossfadeTime);
}

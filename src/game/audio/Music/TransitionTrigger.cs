namespace LanternPost.Game.Audio;

/// <summary>Whether a transition waits for the playing section to end, or is made on request.</summary>
public enum TransitionTrigger
{
    OnEnd = 0,
    OnTrigger = 1,
}

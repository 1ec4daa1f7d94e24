namespace LanternPost.Game.Audio;

/// <summary>Whether one section is cut off for the next, or fades into it.</summary>
public enum TransitionFade
{
    NoFade = 0,
    Crossfade = 1,
}

namespace LanternPost.Game.Audio;

/// <summary>The point in the music that a requested transition waits for.</summary>
public enum TransitionQuantization
{
    Immediate = 0,
    OnNextBeat = 1,
    OnNextSecondBeat = 2,
    OnNextBar = 3,
}

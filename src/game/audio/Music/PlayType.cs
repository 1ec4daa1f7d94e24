namespace LanternPost.Game.Audio;

/// <summary>Whether the music starts with the scene or waits to be run.</summary>
public enum PlayType
{
    Automatic = 0,
    Manual = 1,
}

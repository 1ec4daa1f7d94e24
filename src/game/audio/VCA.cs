namespace LanternPost.Game.Audio;

/// <summary>The volume channels. Each value's name is the name of its parameter in the mixer.</summary>
public enum VCA
{
    Master = 0,
    Sfx = 1,
    Ambience = 2,
    Music = 3,
}

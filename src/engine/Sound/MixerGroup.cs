namespace LanternPost.Engine.Sound;

/// <summary>A channel of the mixer. The others pass through <see cref="Master"/> on their way out.</summary>
public enum MixerGroup
{
    Master,
    Sfx,
    Ambience,
    Music,
}

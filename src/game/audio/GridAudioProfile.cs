namespace LanternPost.Game.Audio;

/// <summary>The sounds of a map's sectors and portals.</summary>
public sealed record GridAudioProfile(
    AudioClipContainer? audioOnHover,
    AudioClipContainer? audioOnClick,
    AudioClipContainer? audioOnClickUsed,
    AudioClipContainer? audioOnClickedAgain,
    AudioClipContainer? audioOnClickNoStamina,
    AudioClipContainer? portalOnHover);

namespace LanternPost.Game.Core;

/// <summary>What a sector shows, which also picks the sound of a click on it.</summary>
public enum MapSectorState
{
    Hidden = 0,
    Discovered = 1,
    Used = 2,
    NoStaminaLeft = 3,
}

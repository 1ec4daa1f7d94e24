namespace LanternPost.Game.Core;

/// <summary>What a doom card's option asks of the player.</summary>
public enum DoomCardActionType
{
    GetFreeStamina = 0,
    RequireDiscardCard = 1,
}

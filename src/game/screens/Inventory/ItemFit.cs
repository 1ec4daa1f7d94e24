using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Inventory;

/// <summary>Which items go together.</summary>
public static class ItemFit
{
    /// <summary>Whether the owner's combination has a slot that takes the other item.</summary>
    public static bool HasSlotFor(this ItemCard owner, ItemCard other)
    {
        foreach (var condition in owner.CardCondition.Conditions)
        {
            if (other != owner && condition is SlotCardCondition slot && slot.expectedTag == other.Tag)
                return true;
        }

        return false;
    }
}

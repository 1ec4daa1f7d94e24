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

    /// <summary>Whether the owner has a slot still empty that takes the other item, which is in none of its slots yet.</summary>
    public static bool HasEmptySlotFor(this ItemCard owner, ItemCard other)
    {
        var hasRoom = false;
        foreach (var condition in owner.CardCondition.Conditions)
        {
            if (condition is not SlotCardCondition slot)
                continue;
            if (slot.currentCard == other)
                return false;
            hasRoom |= slot.currentCard is null && slot.expectedTag == other.Tag;
        }

        return hasRoom && other != owner;
    }
}

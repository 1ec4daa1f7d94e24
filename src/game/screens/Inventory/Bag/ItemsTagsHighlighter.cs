namespace LanternPost.Game.Screens.Inventory;

/// <summary>Lights as many marks of a tag on each card as there are other cards of that tag in the bag.</summary>
public static class ItemsTagsHighlighter
{
    public static void UpdateHighlights(IReadOnlyList<SlotItemCardWrapper> entries)
    {
        foreach (var (slot, card) in entries)
        {
            if (slot.ConditionDisplayer is not { } row)
                continue;

            row.ClearTags();
            foreach (var icon in row.CachedIcons)
                row.HighlightTags(icon.Tag, entries.Count(other => other.ItemCard != card && other.ItemCard.Tag == icon.Tag));
        }
    }
}

namespace LanternPost.Game.Screens.Inventory;

/// <summary>Knows which slot is under the pointer, and so what a dragged card is dropped on.</summary>
public static class DraggingLogic
{
    public static InventorySlot? hoverOver { get; set; }

    /// <summary>Nothing is decided until the drop.</summary>
    public static void StartDrag(InventorySlot dragged)
    {
    }

    public static void StopDrag(InventorySlot dragged) => dragged.InventoryPanel?.DropCardOnCard(dragged.ItemCard, hoverOver?.ItemCard);
}

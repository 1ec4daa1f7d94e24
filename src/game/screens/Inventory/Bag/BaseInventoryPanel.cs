using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Inventory;

/// <summary>The bag as the game knows it: it hears of each card before the model gains or loses it.</summary>
public abstract class BaseInventoryPanel(SidePanelView view) : SidePanel(view), IInventoryPanel
{
    public abstract void AddItemToInventory(RiddleCard card, bool fromLoading);

    public abstract void AddItemToInventory(ItemCard card, bool fromLoading);

    public abstract void RemoveItemFromInventory(ItemCard card);

    public abstract void RemoveItemFromInventory(RiddleCard card);
}

namespace LanternPost.Game.Core;

/// <summary>The bag. It hears of a card before the model changes.</summary>
public interface IInventoryPanel : IFeature
{
    void AddItemToInventory(RiddleCard card, bool fromLoading);

    void AddItemToInventory(ItemCard card, bool fromLoading);

    void RemoveItemFromInventory(ItemCard card);

    void RemoveItemFromInventory(RiddleCard card);

    void ForceCloseInventory();
}

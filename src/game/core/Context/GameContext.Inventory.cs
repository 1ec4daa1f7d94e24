/*
 * Keeps the model's item list and the inventory panel in step, and passes card clicks, slot
 * changes and choice requests on to the panels that handle them.
 */
namespace LanternPost.Game.Core;

public sealed partial class GameContext
{
    public IReadOnlyList<ItemCard> InventoryCards => _model.items;

    public void AddToInventory(ItemCard card, bool fromLoading)
    {
        if (_model.HasCard(card))
        {
            Log.Error("Item " + card.name + " already in inventory");
            return;
        }

        // The panel is told before the model, so while this call runs the card is not yet in the
        // model's items.
        _app.inventoryPanel.AddItemToInventory(card, fromLoading);
        _model.items.Add(card);
    }

    public void RemoveFromInventory(ItemCard card)
    {
        _app.inventoryPanel.RemoveItemFromInventory(card);
        _model.items.Remove(card);
    }

    public void InventoryCardClicked(ItemCard card) => _app.cardInspectionPanel.OnCardChoosed(card);

    /// <summary>A slot of the card's combination was filled or emptied.</summary>
    public void ItemCardChanged(ItemCard card) => _app.cardInspectionPanel.UpdateState(card);

    public void StartCardChoosing(ChooseCardRequest request) => _app.filteredCardChoicer.Populate(request, _model);
}

/*
 * Holds the dragged card and shows its picture and tag from Populate until Unpopulate. The card is
 * null between drags, which is how the bag's DraggedCard reports that there is none.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Inventory;

/// <summary>The likeness of a card that follows the pointer while the card is dragged.</summary>
public sealed class DragInventorySlot(Widget root, ItemDisplayer itemDisplayer, ItemTypeIcon cardIcon)
{
    private readonly Widget _root = root;
    private readonly ItemDisplayer _itemDisplayer = itemDisplayer;
    private readonly ItemTypeIcon _cardIcon = cardIcon;
    private ItemCard? _itemCard;

    public ItemCard? ItemCard => _itemCard;

    public void Populate(ItemCard card)
    {
        _root.Active = true;
        _itemCard = card;
        _itemDisplayer.Populate(card);
        _cardIcon.Populate(card);
    }

    public void Unpopulate()
    {
        _root.Active = false;
        _itemCard = null;
    }

    /// <summary>
    /// Has to be called again and again to keep up with the pointer; without a drag it does
    /// nothing.
    /// </summary>
    public void FollowPointer()
    {
        if (_root.Active)
            _root.ScreenPosition = Stage.Current.Input.PointerPosition;
    }
}

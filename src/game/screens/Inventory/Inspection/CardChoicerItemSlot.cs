/*
 * Fills one entry of the chooser with a card's name and picture, and runs the given action when it
 * is clicked.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Screens.Inventory;

/// <summary>One item that the chooser offers.</summary>
public sealed class CardChoicerItemSlot(ItemDisplayer itemDisplayer, Button button, LocalizedText name) : Component
{
    private readonly ItemDisplayer _itemDisplayer = itemDisplayer;
    private readonly Button _button = button;

    public void Populate(ItemCard card, Action? onClick)
    {
        Owner.Name = card.NameTerm;
        name.Initialize(card.NameTerm);
        _itemDisplayer.Populate(card);
        // Added to the handlers already there; a null action adds nothing.
        _button.Clicked += onClick;
    }
}

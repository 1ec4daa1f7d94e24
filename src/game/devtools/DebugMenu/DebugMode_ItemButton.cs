/*
 * Shows an item's id and picture, and hands the item to the running game when clicked.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;

namespace LanternPost.Game.DevTools;

/// <summary>Puts its item into the running game's bag.</summary>
public sealed class DebugMode_ItemButton(Image icon, Label label) : DebugMode_CardButton(icon, label)
{
    public ItemCard? _itemCard { get; private set; }

    public void Initialize(ItemCard card)
    {
        _itemCard = card;
        // The game is looked up at the click, so without one nothing happens.
        Fill(card.ItemId, card.cardAnimation, () => GameContext.I?.AddToInventory(card, fromLoading: false));
    }
}

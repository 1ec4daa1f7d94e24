/*
 * Moves item cards into and out of the bag through the running game, adding one card as a gain in
 * play and not as part of a load, or removing a list of cards in order.
 */
namespace LanternPost.Game.Core;

/// <summary>Puts an item in the bag.</summary>
public sealed class TakeCardAction(ItemCard card) : BaseAction
{
    private ItemCard _itemCard = card;

    public ItemCard Card { get => _itemCard; set => _itemCard = value; }

    public override void Execute() => Game.AddToInventory(_itemCard, fromLoading: false);
}

/// <summary>Takes items out of the bag.</summary>
public sealed class RemoveCardAction(params IEnumerable<ItemCard> cards) : BaseAction
{
    /// <summary>
    /// A copy, so later changes to the caller's collection do not reach it.
    /// </summary>
    private List<ItemCard> _itemCards = [.. cards];

    public List<ItemCard> ItemCards { get => _itemCards; set => _itemCards = value; }

    public override void Execute() => _itemCards.ForEach(Game.RemoveFromInventory);
}

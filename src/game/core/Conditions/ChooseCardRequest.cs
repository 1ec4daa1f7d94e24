namespace LanternPost.Game.Core;

/// <summary>Asks for an item to fill one slot of a combination.</summary>
/// <param name="Owner">The item that is being inspected.</param>
/// <param name="Condition">The slot to fill.</param>
/// <param name="OtherSlots">All slots of the combination; what they hold is not offered again.</param>
/// <param name="OnCardChoosed">Runs once the item is placed.</param>
public sealed record ChooseCardRequest(
    ItemCard Owner,
    SlotCardCondition Condition,
    IReadOnlyList<ICombinationSlot> OtherSlots,
    Action<ChooseCardRequest>? OnCardChoosed)
{
    public CardTag ExpectedTag { get; } = Condition.expectedTag;

    public void Execute(ItemCard card)
    {
        Condition.currentCard = card;
        OnCardChoosed?.Invoke(this);
    }
}

namespace LanternPost.Game.Core;

/// <summary>A slot of a combination, which wants an item of one tag.</summary>
public sealed class SlotCardCondition(CardTag tag) : BaseCardCondition
{
    /// <summary>A writer's note.</summary>
    public string description { get; init; } = "";

    public CardTag expectedTag { get; } = tag;

    /// <summary>The item that the player has placed here. It is not saved.</summary>
    public ItemCard? currentCard { get; set; }

    public override bool IsMeet() => currentCard is not null && currentCard.Tag == expectedTag;

    public bool CouldBeMeetPossible(IReadOnlyList<ItemCard> cards)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            if (cards[i].Tag == expectedTag)
                return true;
        }

        return false;
    }

    public void ClearCurrentTag() => currentCard = null;

    public void FillCurrentTag(CardTag newTag) => currentCard?.Tag = newTag;
}

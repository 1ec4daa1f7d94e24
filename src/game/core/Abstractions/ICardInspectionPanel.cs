namespace LanternPost.Game.Core;

/// <summary>The panel on which an item is looked at and combined.</summary>
public interface ICardInspectionPanel : IFeature
{
    /// <summary>The combination slots of the item that is shown.</summary>
    IReadOnlyList<ICombinationSlot> Slots { get; }

    void OnCardChoosed(ItemCard card);

    void UpdateState(ItemCard? card);
}

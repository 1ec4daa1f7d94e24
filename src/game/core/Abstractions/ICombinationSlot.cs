namespace LanternPost.Game.Core;

/// <summary>One slot of the combination that is being inspected.</summary>
public interface ICombinationSlot
{
    /// <summary>The tag that the slot wants.</summary>
    CardTag? CardTag { get; }

    ItemCard? PlacedCard { get; }

    ChooseCardRequest CreateChooseRequest();
}

namespace LanternPost.Game.Core;

/// <summary>Gives the player a card of a riddle that is not solved yet.</summary>
public sealed class TakeRiddleCardAction(RiddleCard card) : BaseAction
{
    private RiddleCard _riddleCard = card;

    public RiddleCard Card { get => _riddleCard; set => _riddleCard = value; }

    public override bool IsValidAction() => !Game.Model.IsRiddleSolved(_riddleCard);

    public override void Execute() => Game.AddToInventory(_riddleCard, fromLoading: false);
}

/// <summary>Takes riddle cards from the player.</summary>
public sealed class RemoveRiddleCardAction(params IEnumerable<RiddleCard> cards) : BaseAction
{
    private List<RiddleCard> _itemCards = [.. cards];

    public List<RiddleCard> ItemCards { get => _itemCards; set => _itemCards = value; }

    public override void Execute() => _itemCards.ForEach(Game.RemoveFromInventory);
}

/// <summary>Opens the table on the riddle that a card belongs to.</summary>
public sealed class OpenRiddlePanelAction(RiddleCard card) : BaseAction
{
    private RiddleCard _riddleCard = card;

    public RiddleCard Card => _riddleCard;

    public void SetRiddleCard(RiddleCard riddleCard) => _riddleCard = riddleCard;

    public override bool IsValidAction() => !Game.Model.IsRiddleSolved(_riddleCard);

    public override void Execute() => Game.RiddleCardClicked(_riddleCard);
}

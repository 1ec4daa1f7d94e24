/*
 * Lets the player return to an unsolved riddle: CanBePlayed checks the card against the model, and
 * PlayRequest passes it to the running game, itself testing only for null.
 */
namespace LanternPost.Game.Core;

/// <summary>Reopens the unsolved riddle of a card that the player holds.</summary>
public sealed class LocationReplayRiddle(RiddleCard? card) : BaseLocationPartReplayed
{
    private readonly RiddleCard? _riddleCard = card;

    public RiddleCard? Card => _riddleCard;

    public override bool CanBePlayed(GameModel model) =>
        _riddleCard is not null && !model.IsRiddleSolved(_riddleCard) && model.HasCard(_riddleCard);

    public override void PlayRequest()
    {
        if (_riddleCard is not null)
            GameContext.Running.RiddleCardClicked(_riddleCard);
    }
}

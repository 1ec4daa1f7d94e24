namespace LanternPost.Game.Core;

/// <summary>Shows a card's paragraph and options again, without running the card's own actions.</summary>
public sealed class LocationStoryCardReplay(StoryCard? card) : BaseLocationPartReplayed
{
    private readonly StoryCard? _storyCard = card;

    public StoryCard? Card => _storyCard;

    public override bool CanBePlayed(GameModel model) => _storyCard is not null;

    public override void PlayRequest()
    {
        if (_storyCard is not null)
            GameContext.Running.InvokePlayCardActions(_storyCard);
    }
}

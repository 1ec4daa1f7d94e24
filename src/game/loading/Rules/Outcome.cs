using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>Something that content must be sure to bring about, whatever the game's state and whatever the player chooses.</summary>
/// <param name="isReachedBy">Whether one action brings it about by itself.</param>
internal sealed class Outcome(Func<BaseAction, bool> isReachedBy)
{
    private readonly Dictionary<StoryCard, bool> _known = [];

    public bool FollowsFrom(IEnumerable<BaseAction> actions) => actions.Where(FollowsIfRun).Select(GuardOf).OneAlwaysHolds();

    public bool FollowsFrom(StoryCard card)
    {
        // A card that leads back to itself has not brought it about on the way round.
        if (_known.TryAdd(card, false))
            _known[card] = FollowsFrom(card.backendActions.relatedActions) || FollowsFromEveryChoiceOf(card);
        return _known[card];
    }

    public bool FollowsFromEveryChoiceOf(StoryCard card) => card.Choices() is [_, ..] choices && choices.TrueForAll(FollowsFrom);

    private static InspectorCondition GuardOf(BaseAction action) =>
        (action as ConditionalAction)?.Condition ?? (action as SetStaminaLevelAction)?.condition ?? InspectorCondition.Always;

    private bool FollowsIfRun(BaseAction action) => action switch
    {
        ConditionalAction conditional => FollowsFrom(conditional.Actions),
        PlayStoryCardAction play => FollowsFrom(play.StoryCard),
        _ => isReachedBy(action),
    };
}

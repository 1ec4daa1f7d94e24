using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>Something that content must be sure to bring about, whatever the game's state and whatever the player chooses.</summary>
/// <param name="isReachedBy">Whether one action brings it about by itself.</param>
internal sealed class Outcome(Func<BaseAction, bool> isReachedBy)
{
    private readonly Dictionary<StoryCard, bool> _known = [];
    private readonly List<StoryCard> _open = [];

    // The lowest place in _open of a card that was still being worked out when it was met again.
    private int _metOpen = int.MaxValue;

    public bool FollowsFrom(IEnumerable<BaseAction> actions) => actions.Where(FollowsIfRun).Select(GuardOf).OneAlwaysHolds();

    public bool FollowsFrom(StoryCard card)
    {
        if (_known.TryGetValue(card, out var known))
            return known;

        // A card that leads back to itself has not brought it about on the way round.
        var at = _open.IndexOf(card);
        if (at >= 0)
        {
            _metOpen = Math.Min(_metOpen, at);
            return false;
        }

        var outer = _metOpen;
        _metOpen = int.MaxValue;
        _open.Add(card);
        var follows = FollowsFrom(card.backendActions.relatedActions) || FollowsFromEveryChoiceOf(card);
        _open.RemoveAt(_open.Count - 1);

        // A no that took a card further up the way round for a no is only known once that card is.
        if (follows || _metOpen >= _open.Count)
            _known[card] = follows;
        _metOpen = Math.Min(outer, _metOpen);
        return follows;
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

/*
 * Looks for every place that takes the map away and asks an Outcome whether loading a chapter or
 * starting the ending is sure to come after it. Cards, doom card options and maps are each broken
 * down into lists of actions, which the last Check walks. Each card is judged alone: one that
 * unloads must lead on by itself, even if the card that plays it would go on to load a chapter.
 */
using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>Taking the map away always leads to a chapter or to the ending, since nothing else can be clicked.</summary>
internal sealed class UnloadRule(LoadContext load)
{
    private const string Message = "the map is unloaded and nothing is sure to follow; go on with 'loadChapter' or 'startEnding'";

    /// <summary>
    /// Shared by all the checks of one run, so each card's answer can be reused.
    /// </summary>
    private readonly Outcome _leaving = new(action => action is LoadChapterAction or StartApocalypse);

    public static void Check(LoadContext load, DataBase dataBase)
    {
        var rule = new UnloadRule(load);
        foreach (var card in load.Cards.Records)
            rule.Check(card);
        foreach (var option in dataBase.DoomCards.SelectMany(card => card.Options))
            rule.Check(option.additionalBackendActions.relatedActions);
        foreach (var map in load.Maps.Records)
            rule.Check(map);
    }

    private void Check(StoryCard card)
    {
        // The choices come after the card's own actions, so an unload here is also fine if every
        // choice leads on. Nothing comes after a choice, so each is checked without a fallback.
        Check(card.backendActions.relatedActions, () => _leaving.FollowsFromEveryChoiceOf(card));
        card.Choices().ForEach(choice => Check(choice));
    }

    private void Check(MapTemplate map)
    {
        foreach (var action in map.OwnActions())
            Check([action]);

        // Here the unloading is a flag and not an action in a list, so the portal's own action has
        // to lead on.
        foreach (var portal in map.Portals.Where(portal => portal.UnloadsMap && !_leaving.FollowsFrom([portal.Action])))
            load.Fault(portal, Message);

        foreach (var invoke in map.Sectors.SelectMany(sector => sector.Invokes()))
        {
            if (invoke is { UnloadsMap: true, Action: { } action } && !_leaving.FollowsFrom([action]))
                load.Fault(invoke, Message);
        }
    }

    /// <summary>
    /// leavesAfterwards tells whether what follows the whole list leads on. In [when X: [unload],
    /// loadChapter], nothing follows the unload in the inner list, so it asks the outer one, which
    /// finds loadChapter.
    /// </summary>
    private void Check(IReadOnlyList<BaseAction> actions, Func<bool>? leavesAfterwards = null)
    {
        foreach (var (index, action) in actions.Index())
        {
            if (action is ConditionalAction conditional)
                Check(conditional.Actions, LeavesLater);
            else if (action is UnloadChapterAction && !LeavesLater())
                load.Fault(action, Message);

            // Counts only what comes after this action: [loadChapter, unload] is a fault, [unload,
            // loadChapter] is not.
            bool LeavesLater() => _leaving.FollowsFrom(actions.Skip(index + 1)) || (leavesAfterwards?.Invoke() ?? false);
        }
    }
}

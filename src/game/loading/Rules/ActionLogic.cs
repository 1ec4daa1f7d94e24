using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>What can be told of actions by their form alone, without a game.</summary>
internal static class ActionLogic
{
    /// <summary>The actions in order, with those inside conditional ones, whatever their conditions.</summary>
    public static IEnumerable<BaseAction> Flatten(this IEnumerable<BaseAction> actions) =>
        actions.SelectMany(action => action is ConditionalAction conditional ? conditional.Actions.Flatten() : [action]);

    /// <summary>The actions of each option that a card offers.</summary>
    public static List<IReadOnlyList<BaseAction>> Choices(this StoryCard card) =>
        card.customAction.Template is { } panel
            ? [.. panel.Options.Select(option => (IReadOnlyList<BaseAction>)[option.Action])]
            : [.. card.CardContinueOptions.Select(option => option.Actions)];

    public static IEnumerable<LocationInvokeAction> Invokes(this SectorTemplate sector) =>
        sector.Replays.Select(replay => replay.action).OfType<LocationInvokeAction>();

    /// <summary>What the player can set off on a map besides its cards.</summary>
    public static IEnumerable<BaseAction> OwnActions(this MapTemplate map) =>
    [
        .. map.Exits.Select(exit => exit.Action),
        .. map.Portals.Select(portal => portal.Action),
        .. map.Sectors.SelectMany(Invokes).Select(invoke => invoke.Action).OfType<BaseAction>(),
    ];
}

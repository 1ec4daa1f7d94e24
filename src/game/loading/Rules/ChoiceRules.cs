using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>A choice always offers something, and nothing moves the story on or saves while it is open.</summary>
internal static class ChoiceRules
{
    private const string Mend = "add one without 'when', or one whose 'when' is the 'not' of another's";

    public static void Check(LoadContext load, DataBase dataBase, EndingTemplate ending)
    {
        var open = new OpenChoices();
        foreach (var card in load.Cards.Records)
        {
            CheckOffer(load, card);
            if (card.Choices() is not [])
                CheckOwnActions(load, card);
            CheckAfterChoices(load, open, card.backendActions.relatedActions);
            card.Choices().ForEach(choice => CheckAfterChoices(load, open, choice));
        }

        foreach (var option in dataBase.DoomCards.SelectMany(card => card.Options))
            CheckAfterChoices(load, open, option.additionalBackendActions.relatedActions);
        foreach (var action in load.Maps.Records.SelectMany(map => map.OwnActions()))
            CheckAfterChoices(load, open, [action]);

        if (!ending.Choices.Append(ending.GiveNothing).Append(ending.HaveNothing).Select(option => option.condition).OneAlwaysHolds())
            load.Fault(ending, $"the ending may offer no choice; {Mend}");
    }

    private static void CheckOffer(LoadContext load, StoryCard card)
    {
        var (options, panel) = (card.CardContinueOptions, card.customAction.Template);
        if (panel is { Options: [] })
            load.Fault(card, $"the panel of '{card.name}' offers nothing; give it an option");
        if (panel is not null && options is not [])
            load.Fault(card, $"'{card.name}' has both a panel and options, and only the panel would show; remove one");
        if (options is not [] && !options.Select(option => option.Condition).OneAlwaysHolds())
            load.Fault(card, $"'{card.name}' may offer no option; {Mend}");
    }

    private static void CheckOwnActions(LoadContext load, StoryCard card)
    {
        foreach (var action in card.backendActions.relatedActions.Flatten())
        {
            if (DeedOf(action) is { } deed)
                load.Fault(action, $"'{card.name}' has options, so it cannot {deed} itself; move this into each option");
        }
    }

    // A played card that shows a choice hands back at once, and what follows it runs while the choice waits.
    private static void CheckAfterChoices(LoadContext load, OpenChoices open, IEnumerable<BaseAction> actions)
    {
        StoryCard? waiting = null;
        foreach (var action in actions.Flatten())
        {
            if (waiting is not null && DeedOf(action) is { } deed)
                load.Fault(action, $"'{waiting.name}' may leave a choice waiting, so this cannot {deed} after it; move this into each option of that choice");
            if (waiting is null && action is PlayStoryCardAction play && open.MayLeaveOne(play.StoryCard))
                waiting = play.StoryCard;
        }
    }

    private static string? DeedOf(BaseAction action) => action switch
    {
        PlayStoryCardAction or PlayMapCoordinateAction => "play another card",
        SaveCheckpointAction => "save",
        BlockMapCoordinate => "block a sector",
        LoadChapterAction => "load a chapter",
        StartApocalypse => "start the ending",
        _ => null,
    };

    /// <summary>Which cards may end with a choice still shown, their own or that of a card they play.</summary>
    private sealed class OpenChoices
    {
        private readonly Dictionary<StoryCard, bool> _known = [];

        public bool MayLeaveOne(StoryCard card)
        {
            // A card met again on the way round loops without a click, which is a fault of its own.
            if (!_known.TryAdd(card, false))
                return _known[card];
            return _known[card] = card.Choices() is not []
                || card.backendActions.relatedActions.Flatten().OfType<PlayStoryCardAction>().Any(play => MayLeaveOne(play.StoryCard));
        }
    }
}

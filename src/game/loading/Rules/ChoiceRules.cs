using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>A choice always offers something, and nothing moves the story on or saves while it is open.</summary>
internal static class ChoiceRules
{
    private const string Mend = "add one without 'when', or one whose 'when' is the 'not' of another's";

    public static void Check(LoadContext load, EndingTemplate ending)
    {
        foreach (var card in load.Cards.Records)
        {
            CheckOffer(load, card);
            if (card.Choices() is not [])
                CheckOwnActions(load, card);
        }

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
            var deed = action switch
            {
                PlayStoryCardAction or PlayMapCoordinateAction => "play another card",
                SaveCheckpointAction => "save",
                BlockMapCoordinate => "block a sector",
                LoadChapterAction => "load a chapter",
                StartApocalypse => "start the ending",
                _ => null,
            };
            if (deed is not null)
                load.Fault(action, $"'{card.name}' has options, so it cannot {deed} itself; move this into each option");
        }
    }
}

/*
 * Checks that there is a doom card, and that each one has an option that gives oil whatever the
 * state of the game. It also keeps doom cards distinct from story cards in a save, and the buttons
 * of one card distinct from each other.
 */
using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>A player without oil can always get some.</summary>
internal static class DoomCardRules
{
    public static void Check(LoadContext load, DataBase dataBase)
    {
        if (dataBase.DoomCards is [])
            load.Fault(dataBase, "the game has no doom card, so a player without stamina would be stuck; add one under 'doomCards:'");

        foreach (var card in dataBase.DoomCards)
        {
            if (!card.Options.Exists(IsFreeOil))
                load.Fault(card, $"'{card.name}' may give no oil; add an option that gives some without 'when' or 'discard'");
            if (load.Cards[card.name]?.CardId == card.CardId)
                load.Fault(card, $"a story card has this name and text, so a save could not tell them apart; rename one");
            CheckOptions(load, card);
        }
    }

    /// <summary>
    /// The condition must be unconditional by itself; two options with opposite conditions would
    /// not pass, though OneAlwaysHolds accepts such a pair elsewhere.
    /// </summary>
    private static bool IsFreeOil(DoomCardOption option) =>
        option is { actionType: DoomCardActionType.GetFreeStamina, gainStaminaAction.StaminaGain: > 0 }
        && option.condition.IsUnconditional();

    private static void CheckOptions(LoadContext load, DoomCard card)
    {
        // The panel tells its buttons apart by their terms.
        var terms = new HashSet<string>();
        foreach (var option in card.Options)
        {
            // Demands accepts an 'and' if one part requires the tag, but an 'or' only if all its
            // parts do.
            if (option.tag is { } tag && !option.condition.Demands(tag))
                load.Fault(option, $"the option may be offered with nothing to discard; add 'when: {{ hasTag: {tag.name} }}'");

            // Both texts of all the card's options share one set, so an option that uses one term
            // for both is faulted too. Empty terms are skipped and never clash.
            foreach (var term in (string[])[option.optionDescription.pId, option.realisationDescription.pId])
            {
                if (term.Length > 0 && !terms.Add(term))
                    load.Fault(option, $"term '{term}' labels two buttons of '{card.name}'; give each its own");
            }
        }
    }
}

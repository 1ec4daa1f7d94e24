/*
 * Fills a doom card with its text, picture and options. Whether an option has "discard" decides
 * its kind: with it the player must discard a card and "afterDiscard" is required, without it the
 * option gives free stamina.
 */
using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>Reads the section "doomCards".</summary>
internal static class DoomCardReader
{
    public static void ReadDoomCard(this LoadContext load, DoomCard card, YamlValue body)
    {
        card.storyPartText = load.Paragraph(body["text"], "Doom/" + card.name);
        card.ScreenAnimation = load.Pictures.Picture(body["picture"]);
        card.Options.AddRange(body["options"].List(option => load.Placed(load.Option(option), option)));
    }

    private static DoomCardOption Option(this LoadContext load, YamlValue body)
    {
        // Presence alone counts, not whether the tag is found, so an unknown tag still makes a
        // RequireDiscardCard option.
        var discards = !body["discard"].IsMissing;
        // "afterDiscard" is read only for a discarding option; any other gets an empty paragraph,
        // so that its absence is not held against it.
        return new DoomCardOption
        {
            actionType = discards ? DoomCardActionType.RequireDiscardCard : DoomCardActionType.GetFreeStamina,
            optionDescription = load.Paragraph(body.Required("label")),
            condition = load.Condition(body["when"]),
            gainStaminaAction = new GainStaminaAction(ActionReader.Stamina(body.Required("stamina"))),
            additionalBackendActions = new BackendActions { relatedActions = load.Actions(body["do"]) },
            realisationDescription = discards ? load.Paragraph(body.Required("afterDiscard")) : new StoryParagraphText(),
            tag = load.Tags.Find(body["discard"]),
        };
    }
}

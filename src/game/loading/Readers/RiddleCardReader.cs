/*
 * Fills a riddle card from its YAML body. Interactions build their names from the card's name, so
 * that must be set before this runs.
 */
using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>Reads the section "riddleCards".</summary>
internal static class RiddleCardReader
{
    public static void ReadRiddleCard(this LoadContext load, RiddleCard card, YamlValue body)
    {
        card.ItemId = body["id"].Text(card.name);
        card.Animation.animation = load.Pictures.Picture(body.Required("picture"));
        card.Tag = load.Tags.Find(body["tag"]);
        card.CustomRiddleSlotBackground = load.Pictures.Sprite(body["background"]);
        // Presence of "reread" sets the flag, whatever its term turns out to be.
        card.HasRereadableParagraph = !body["reread"].IsMissing;
        card.ParagraphText.pId = load.Term(body["reread"]);
        // Condition turns a missing value into Always, so without this test every card would be
        // made missable under a condition that holds at all times.
        if (body["missedWhen"] is { IsMissing: false } missed)
            card.MakeMissable(load.Condition(missed));
        card.Interactions.AddRange(body["interactions"].List(entry => load.Interaction(card, entry)).OfType<ICardInteraction>());
    }
}

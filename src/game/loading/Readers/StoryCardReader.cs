/*
 * Fills in a story card that its caller has already made, so that cards can name each other in any
 * order; its lists are added to and not replaced, so a second reading of the same card would
 * double its options and actions.
 */
using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>Reads the section "cards".</summary>
internal static class StoryCardReader
{
    public static void ReadStoryCard(this LoadContext load, StoryCard card, YamlValue body)
    {
        card.storyPartText = load.Paragraph(body["text"], "Story/" + card.name);
        card.ScreenAnimation = load.Pictures.Picture(body["picture"]);
        card.backendActions.relatedActions.AddRange(load.Actions(body["do"]));
        card.CardContinueOptions.AddRange(body["options"].List(load.Option));
        // With a panel, Choices in ActionLogic takes the panel's options and passes over those
        // added above.
        if (body["panel"] is { IsMissing: false } panel)
            card.customAction = new CustomRealisationAction(load.Panel(panel));
    }

    private static SingleOption Option(this LoadContext load, YamlValue body) =>
        new(load.Term(body.Required("label")), load.Condition(body["when"]), load.Actions(body["do"]));

    private static CustomPanelTemplate Panel(this LoadContext load, YamlValue body) =>
        new(load.Pictures.Sprite(body.Required("art")), body["options"].List(load.PanelOption));

    /// <summary>
    /// Holds a single action and reads no 'when', whereas Option holds a list of actions and a
    /// condition.
    /// </summary>
    private static CustomOptionTemplate PanelOption(this LoadContext load, YamlValue body) =>
        new(load.Term(body.Required("label")), load.Pictures.Sprite(body["highlight"]), load.Action(body["do"]));
}

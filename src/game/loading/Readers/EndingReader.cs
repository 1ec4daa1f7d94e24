/*
 * Builds the ending template from the single "ending" section. The fixed options "giveNothing" and
 * "haveNothing" go through the same Option method as the listed choices, and each stage, whether
 * opening, credits or part of an option, goes through Stage.
 */
using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>Reads the section "ending".</summary>
internal static class EndingReader
{
    /// <summary>The slots that the ending screen has for the pictures of its choices.</summary>
    private const int MostChoices = 6;

    public static EndingTemplate Read(LoadContext load)
    {
        var body = load.Single("ending");
        // Only "choices" is counted, not the two fixed options. Six pass and seven raise the
        // fault, yet the whole list is still read below.
        if (body["choices"].Items().Count > MostChoices)
            body["choices"].Fault($"the ending has room for {MostChoices} choices; remove some");

        var ending = new EndingTemplate
        {
            Opening = load.Stage(body.Required("opening")),
            ToCredits = load.Stage(body.Required("toCredits")),
            GiveNothing = load.Option(body.Required("giveNothing")),
            HaveNothing = load.Option(body.Required("haveNothing")),
            Choices = body["choices"].List(load.Option),
        };
        return load.Placed(ending, body);
    }

    /// <summary>
    /// A card that is not found is replaced by one with an empty name, so a stage is not built on
    /// null.
    /// </summary>
    private static FinalEndingStage Stage(this LoadContext load, YamlValue reference) =>
        new(load.Cards.Find(reference) ?? new StoryCard(""));

    private static FinalScreenDataOption Option(this LoadContext load, YamlValue body)
    {
        var label = load.Paragraph(body.Required("label"));
        var stages = body.Required("stages").NotEmpty("an ending needs a stage; name the card that tells it");

        // The label's pId becomes both nameName and endingName, so a change to how labels get
        // their id also changes the ending's name.
        return new FinalScreenDataOption
        {
            optionKey = label,
            nameName = label.pId,
            condition = load.Condition(body["when"]),
            animation = load.Pictures.Picture(body["picture"]),
            ending = new FinalScreenEnding { endingName = label.pId, stages = [.. stages.OneOrMany().Select(load.Stage)] },
        };
    }
}

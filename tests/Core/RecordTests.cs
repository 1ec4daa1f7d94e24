/*
 * Tests the small records and templates on their own, without a running game. They cover matching
 * answers, handing out hints, copying an ending, placing checkpoints and joining chart nodes.
 * Where content is needed, a fresh TinyStory supplies it, so changes made here do not reach other
 * tests.
 */
using LanternPost.Game.Core;

namespace LanternPost.Tests.Core;

public sealed class RecordTests
{
    /// <summary>
    /// The whole text must match: a leading space or a longer word fails, and so does an empty
    /// answer.
    /// </summary>
    [Theory]
    [InlineData("INK", true)]
    [InlineData("Inkwell", true)]
    [InlineData(" ink", false)]
    [InlineData("inks", false)]
    [InlineData("INKWELLS", false)]
    [InlineData("", false)]
    public void Answers_ignore_case_and_nothing_else(string given, bool accepted) =>
        Assert.Equal(accepted, new RiddleAnswer(["ink", "INKWELL"]).ValidateAnswer(given));

    [Fact, Trait(Cultures.Trait, "real")]
    public void A_capital_I_matches_also_on_a_Turkish_device() =>
        Assert.True(Cultures.In("tr-TR", () => new RiddleAnswer(["ink"]).ValidateAnswer("INK")));

    /// <summary>
    /// Length 0 means the longest answer, "eleven", hence six cells; 2 is taken as given. A space
    /// always leads.
    /// </summary>
    [Theory]
    [InlineData(0, " ______")]
    [InlineData(2, " __")]
    public void An_answer_has_the_cells_that_are_asked_for_or_those_of_the_longest(int length, string cells) =>
        Assert.Equal(cells, new RiddleState(new("Clock") { ExpectedAnswer = new(["one", "eleven", "two"], length) }).GetTextForSolving());

    [Fact]
    public void Hints_come_in_order_and_skip_those_restored_as_used()
    {
        var state = new RiddleState(new TinyStory().Riddle);
        // Hint1 is passed over, and taking Hint2 uses it up, so none is left.
        state.hintStates[0].used = true;

        Assert.Equal("Hint2", state.GetNextUnusedHint().ParagraphText.pId);
        Assert.False(state.HasAnyHints());
    }

    [Fact]
    public void Telling_a_copy_of_the_ending_leaves_the_content_whole()
    {
        // One choice sits in three places, so the copy must go down to the list of stages in each,
        // or clearing them would empty the content.
        var choice = new FinalScreenDataOption { ending = new() { stages = [new(new StoryCard("Bell"))] } };
        var ending = new EndingTemplate { GiveNothing = choice, HaveNothing = choice, Choices = [choice] };

        var told = ending.Copy();
        foreach (var option in told.Choices.Append(told.GiveNothing).Append(told.HaveNothing))
            option.ending.stages.Clear();

        Assert.Single(choice.ending.stages);
    }

    [Fact]
    public void A_checkpoint_is_placed_after_a_plain_card_or_in_the_first_option_that_gains_something()
    {
        var story = new TinyStory();
        var (saveMap, afterTake) = (new SaveCheckpointAction("Map"), new SaveCheckpointAction("Take"));
        var options = story.Inn.CardContinueOptions;
        // Only "Read" gets the checkpoint: "Leave" gains nothing, and "Take" comes after the first
        // gain.
        options.AddRange([new("Leave"), new("Read", null, new TakeRiddleCardAction(story.Face)), new("Take", null, new TakeCardAction(story.Hook))]);

        story.Well.AutoOgarniecieZapisu(saveMap, afterTake);
        story.Inn.AutoOgarniecieZapisu(saveMap, afterTake);

        Assert.Same(saveMap, story.Well.backendActions.relatedActions[^1]);
        Assert.Equal([false, true, false], options.Select(option => option.Actions.Contains(afterTake)));
    }

    [Fact]
    public void Chart_nodes_connect_once_by_ports_of_one_kind_and_never_to_themselves()
    {
        var (card, riddle) = (new RiddleCardNode(), new RiddleNode());

        // Of the four calls only the third connects: the first joins a node to itself, the second
        // mixes kinds of port, the last repeats.
        card.Connect(card, "output", "input");
        card.Connect(riddle, "output", "riddleInput");
        card.Connect(riddle, "riddleOutput", "riddleInput");
        card.Connect(riddle, "riddleOutput", "riddleInput");

        Assert.Empty(card.output.Connections);
        Assert.Equal([card.riddleOutput], riddle.riddleInput.Connections);
    }
}

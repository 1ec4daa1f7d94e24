namespace LanternPost.Game.Core;

/// <summary>The authored ending. Telling an ending uses up its stages, so each scene takes a <see cref="Copy"/>.</summary>
public sealed record EndingTemplate
{
    /// <summary>Its paragraph opens the ending.</summary>
    public FinalEndingStage Opening { get; init; } = new(new StoryCard(""));

    /// <summary>Its paragraph is the label of the button that leads to the credits.</summary>
    public FinalEndingStage ToCredits { get; init; } = new(new StoryCard(""));

    public FinalScreenDataOption GiveNothing { get; init; } = new() { condition = InspectorCondition.Never };

    public FinalScreenDataOption HaveNothing { get; init; } = new() { condition = InspectorCondition.Never };

    public IReadOnlyList<FinalScreenDataOption> Choices { get; init; } = [];

    public EndingTemplate Copy() => this with
    {
        GiveNothing = GiveNothing.Copy(),
        HaveNothing = HaveNothing.Copy(),
        Choices = [.. Choices.Select(choice => choice.Copy())],
    };
}

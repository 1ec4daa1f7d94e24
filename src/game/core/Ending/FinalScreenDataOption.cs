namespace LanternPost.Game.Core;

/// <summary>One choice of the ending, offered when its condition holds.</summary>
public sealed record FinalScreenDataOption
{
    public StoryParagraphText optionKey { get; init; } = new();

    /// <summary>A writer's label.</summary>
    public string nameName { get; init; } = "";

    public InspectorCondition condition { get; init; } = InspectorCondition.Always;

    public FinalScreenEnding ending { get; init; } = new();

    public BaseScreenAnimation? animation { get; init; }

    public FinalScreenDataOption Copy() => this with { ending = ending with { stages = [.. ending.stages] } };
}

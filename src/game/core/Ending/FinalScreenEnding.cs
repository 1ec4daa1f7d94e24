namespace LanternPost.Game.Core;

/// <summary>The stages in which one ending is told.</summary>
public sealed record FinalScreenEnding
{
    /// <summary>A writer's label.</summary>
    public string endingName { get; init; } = "";

    public List<FinalEndingStage> stages { get; init; } = [];
}

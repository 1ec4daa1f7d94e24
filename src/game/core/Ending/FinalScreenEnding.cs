namespace LanternPost.Game.Core;

/// <summary>The stages in which one ending is told.</summary>
public sealed record FinalScreenEnding
{
    /// <summary>A writer's label.</summary>
    public string endingName { get; init; } = "";

    public List<FinalEndingStage> stages { get; init; } = [];

    /// <summary>Takes the next stage out of the list; none when all are told.</summary>
    public FinalEndingStage? GetStage()
    {
        if (stages is not [var next, ..])
            return null;

        stages.RemoveAt(0);
        return next;
    }
}

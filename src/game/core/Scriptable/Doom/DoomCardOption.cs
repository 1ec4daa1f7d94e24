namespace LanternPost.Game.Core;

/// <summary>One choice of a doom card.</summary>
public sealed class DoomCardOption
{
    /// <summary>A writer's note.</summary>
    public string description { get; init; } = "";

    public DoomCardActionType actionType { get; init; }

    public StoryParagraphText optionDescription { get; init; } = new();

    public InspectorCondition condition { get; init; } = InspectorCondition.Always;

    public GainStaminaAction gainStaminaAction { get; init; } = new(0);

    public BackendActions additionalBackendActions { get; init; } = new();

    /// <summary>The label of the button that completes the option once an item is given up.</summary>
    public StoryParagraphText realisationDescription { get; init; } = new();

    /// <summary>The tag of the items that may be given up.</summary>
    public CardTag? tag { get; init; }
}

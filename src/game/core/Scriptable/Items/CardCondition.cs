namespace LanternPost.Game.Core;

/// <summary>What an item needs to be combined, and what comes of it. An item without conditions has no slots.</summary>
public sealed class CardCondition
{
    /// <summary>One for each slot, in slot order.</summary>
    public List<BaseCardCondition> Conditions { get; init; } = [];

    /// <summary>A writer's note.</summary>
    public string originalDescription { get; init; } = "";

    /// <summary>Played when the item is used with every slot filled.</summary>
    public StoryCard? StoryCard { get; init; }

    public ISound? combineAudioClip { get; init; }
}

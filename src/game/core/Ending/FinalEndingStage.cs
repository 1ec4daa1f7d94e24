namespace LanternPost.Game.Core;

/// <summary>A page of an ending. Only its card's paragraph and picture are used; the card is never played.</summary>
public sealed record FinalEndingStage(StoryCard card);

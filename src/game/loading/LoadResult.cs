namespace LanternPost.Game.Loading;

/// <summary>The content, and all that is wrong with it. With faults, the records have gaps and the game must not be played.</summary>
public sealed record LoadResult(GameContent Content, IReadOnlyList<ContentFault> Faults);

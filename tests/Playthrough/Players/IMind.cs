namespace LanternPost.Tests.Playthrough;

/// <summary>Decides which of the moves on offer a <see cref="Player"/> makes.</summary>
internal interface IMind
{
    /// <summary>Enough to play the same game again.</summary>
    string Description { get; }

    Move Pick(IReadOnlyList<Move> moves);
}

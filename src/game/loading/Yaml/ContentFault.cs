namespace LanternPost.Game.Loading;

/// <summary>A line of a content file.</summary>
public readonly record struct Place(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}

/// <summary>What is wrong at one place of the content, with the likely mend.</summary>
/// <param name="IsUnread">Whether what stands there could not be read at all, so that what it holds is missing from the rest.</param>
public sealed record ContentFault(Place Place, string Message, bool IsUnread = false)
{
    public override string ToString() => $"{Place}: {Message}";
}

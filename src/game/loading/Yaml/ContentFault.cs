namespace LanternPost.Game.Loading;

/// <summary>A line of a content file.</summary>
public readonly record struct Place(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}

/// <summary>What is wrong at one place of the content, with the likely mend.</summary>
public sealed record ContentFault(Place Place, string Message)
{
    public override string ToString() => $"{Place}: {Message}";
}

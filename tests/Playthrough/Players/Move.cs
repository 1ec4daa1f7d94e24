namespace LanternPost.Tests.Playthrough;

/// <summary>Something that the screen lets a player do now.</summary>
/// <param name="Kind">What it is for.</param>
/// <param name="Name">An option's term, or words such as "visit Ford" and "drag Hook on Pole".</param>
/// <param name="Make">Does it with the pointer or the keys, and does not wait for what follows.</param>
internal sealed record Move(MoveKind Kind, string Name, Action Make);

/// <summary>In the order in which a thorough player gets round to them.</summary>
internal enum MoveKind
{
    Choose,
    Combine,
    Visit,
    Answer,
    TendLantern,
    Revisit,
    Leave,
    Back,
    Dawdle,
    Quit,
}

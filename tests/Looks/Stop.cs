namespace LanternPost.Tests.Looks;

/// <summary>A moment of the <see cref="Tour"/> at which the screen has come to rest.</summary>
/// <param name="Name">For a screen or a state, the name of its screenshot.</param>
/// <param name="IsRewording">Whether it is a screen seen before, with other words in it.</param>
internal sealed record Stop(string Name, bool IsRewording = false);

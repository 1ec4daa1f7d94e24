using System.Text.Json;
using LanternPost.Game.Loading;

namespace LanternPost.Tests.Support;

/// <summary>What is in the store of a player who has seen every tutorial, and so is never interrupted by one.</summary>
internal static class SeenTutorials
{
    public const string Key = "TutorialTrigger";

    public static string Of(GameContent content) =>
        JsonSerializer.Serialize(new { Records = content.Tutorials.Select(subject => new { Id = subject.Name, IsUnlocked = true }) });
}

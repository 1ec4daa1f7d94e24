using System.Text.Json.Serialization;

namespace LanternPost.Game.Screens.HowToPlay;

/// <summary>A tutorial, which is also its stored form. Only its identifier and its state are read back.</summary>
public sealed class TutorialOpenTrigger
{
    public string Id { get; set; } = "";

    /// <summary>Whether it has been shown.</summary>
    public bool IsUnlocked { get; set; }

    [JsonConverter(typeof(TutorialsJson.SubjectByName))]
    public HowToRecord? HowToSubject { get; set; }

    public void SetUnlockedState(bool isUnlocked) => IsUnlocked = isUnlocked;
}

/// <summary>A trigger with nothing to it; the game has none.</summary>
public sealed record TriggerRecord;

using LanternPost.Engine.Assets;
using LanternPost.Engine.Localization;
using LanternPost.Game.Audio;
using LanternPost.Game.Core;
using LanternPost.Game.Loading.Dioramas;

namespace LanternPost.Game.Loading;

/// <summary>Everything that the content folder holds. It outlives scenes.</summary>
public sealed record GameContent
{
    public required DataBase DataBase { get; init; }

    public required AppSettings AppSettings { get; init; }

    public required Translations Translations { get; init; }

    public required SpriteLibrary Sprites { get; init; }

    /// <summary>By name; the empty name is the bare block of a map that names none.</summary>
    public required IReadOnlyDictionary<string, Diorama> Dioramas { get; init; }

    public required AchievementPackScriptable Achievements { get; init; }

    public required EndingTemplate Ending { get; init; }

    public required IReadOnlyList<HowToSubject> Tutorials { get; init; }

    public required SoundBank Sounds { get; init; }
}

namespace LanternPost.Game.Core;

/// <summary>The current chapter's map.</summary>
public interface ILocationMap : IFeature
{
    /// <summary>None while there is no map.</summary>
    IReadOnlyList<ExitCondition>? ExitConditions { get; }

    /// <summary>Builds the map, and hands its sectors to <see cref="GameContext.ReloadMapService"/> before it returns.</summary>
    void OnChapterChanged(StoryChapter chapter);

    void UnloadMap();

    /// <summary>Poses the map's animations for a game that has just been restored.</summary>
    void InitializeSave();
}

namespace LanternPost.Game.Core;

/// <summary>A part of the story with a map of its own.</summary>
public sealed class StoryChapter(string name) : DataAsset(name)
{
    /// <summary>For the developer console and the log; the player sees <see cref="Title"/>.</summary>
    public string chapterName { get; set; } = name;

    /// <summary>The term shown over the story column.</summary>
    public string Title { get; set; } = "";

    /// <summary>Played on arrival, but not when a saved game is continued.</summary>
    public StoryCard storyCard { get; set; } = new(name);

    public Location location { get; set; } = new(0);

    public MapTemplate? mapPrefab { get; set; }

    public List<DecorationPrefab> decorationsPrefabs { get; } = [];
}

namespace LanternPost.Game.Core;

/// <summary>What dresses the interface for the current chapter.</summary>
public interface IDecorations : IFeature
{
    void OnChapterChanged(StoryChapter chapter);
}

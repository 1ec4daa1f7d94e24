using LanternPost.Game.Core;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Screens.Chrome;

/// <summary>Keeps a heading on the name of the chapter being played.</summary>
public sealed class ChapterTitle(LocalizedText heading) : Component
{
    protected override void OnStep()
    {
        if (GameModel.I?.currentStoryChapter?.Title is { } title && title != heading.Key)
            heading.Initialize(title);
    }
}

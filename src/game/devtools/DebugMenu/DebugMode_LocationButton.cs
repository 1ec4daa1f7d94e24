using LanternPost.Engine.Text;
using LanternPost.Game.Core;

namespace LanternPost.Game.DevTools;

/// <summary>Makes its chapter the one that a new game starts with, until the program ends. The running game is left alone.</summary>
public sealed class DebugMode_LocationButton(DataBase dataBase) : DebugMode_Button
{
    public StoryChapter? storyChapter { get; private set; }

    public void Initialize(StoryChapter chapter)
    {
        storyChapter = chapter;
        Owner.Tree().OfType<Label>().FirstOrDefault()?.Text = chapter.name;
    }

    public override void ButtonClicked() => dataBase.InitialChapter = storyChapter;
}

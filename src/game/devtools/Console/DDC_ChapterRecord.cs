/*
 * Fills a row with a chapter's name and ties its button to loading that chapter into the running
 * game, if there is one.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;

namespace LanternPost.Game.DevTools;

/// <summary>The console's row that loads a chapter.</summary>
public sealed class DDC_ChapterRecord(Label chapterName, Button button, Label buttonText) : Component
{
    private readonly Label _chapterName = chapterName;
    private readonly Button _button = button;
    private readonly Label _buttonText = buttonText;

    public void LoadIt(StoryChapter chapter)
    {
        _chapterName.Text = chapter.chapterName;
        _buttonText.Text = "Load chapter";
        // Handlers add up, so call LoadIt once per row.
        _button.Clicked += () => Loading(chapter);
    }

    public void Loading(StoryChapter chapter) => GameContext.I?.LoadChapter(chapter);
}

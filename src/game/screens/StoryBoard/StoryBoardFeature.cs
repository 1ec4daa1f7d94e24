using LanternPost.Engine.Text;
using LanternPost.Game.Core;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Screens.StoryBoard;

/// <summary>The feature through which the game reaches the main story log.</summary>
public sealed class StoryBoardFeature(StoryLog storyLog, ParagraphSettings reading) : BaseMonoFeature, IStoryBoard
{
    public override void Initialize()
    {
        storyLog.Initialize();
        Stage.Translations.LanguageChanged += LanguageChanged;
        reading.OnFontSizeChanged += FontSizeChanged;
        reading.OnFontStyleChanged += FontChanged;
    }

    public override void UpdateManually() => storyLog.UpdateLines(GameContext.Running.TypingMultiplayer);

    public override void Dispose()
    {
        Stage.Translations.LanguageChanged -= LanguageChanged;
        reading.OnFontSizeChanged -= FontSizeChanged;
        reading.OnFontStyleChanged -= FontChanged;
    }

    public void OnStoryParagraphPlayed(StoryCard card) => storyLog.OnStoryParagraphPlayed(card);

    public void OnStoryParagraphPlayedCustom(StoryCard card) => storyLog.OnStoryParagraphPlayedForCustomPanel(card, card.customAction.Show);

    public void PlayDoomCard(DoomCard card) => storyLog.PlayDoomCardFromStoryBoard(card);

    public IDecisionOption AddButton(NamedAction action) => storyLog.AddButton(action);

    public void ClearStoryBoard() => storyLog.Clear();

    public void LoadSaveHistory(SaveFile save) => storyLog.LoadSaveHistory(save);

    public void ForceFinishAnimation() => storyLog.ForceFinish();

    private void FontSizeChanged(FontSize _) => LanguageChanged();

    private void FontChanged(Font _) => LanguageChanged();

    // A new language or font moves every line. The lines hear of it after this feature does, so the column's new height is known
    // only a frame later. A new font is taken as a new language.
    public void LanguageChanged()
    {
        storyLog.ScrollToBottomImmediate();
        CallLater(storyLog.ScrollToBottomImmediate, 0);
    }
}

namespace LanternPost.Game.Core;

public sealed partial class GameContext
{
    private readonly List<StoryHistoryRecord> _history = [];
    private readonly HashSet<CustomRealisationAction> _customChoices = [];

    /// <summary>The entries of the story log, in the order shown.</summary>
    public IReadOnlyList<StoryHistoryRecord> History => _history;

    public void PlayStoryCard(StoryCard card)
    {
        if (card.Played)
            Log.Error("This card " + card.name + " was played already");
        card.MarkAsPlayed();
        InvokePlayCardActions(card);

        foreach (var action in card.backendActions.relatedActions)
        {
            if (action.IsValidAction())
                action.Execute();
        }
    }

    /// <summary>Shows a card and offers its choice, without marking it played or running its backend actions.</summary>
    public void InvokePlayCardActions(StoryCard card)
    {
        var panel = _app.realisationPanel;
        if (card.customAction.IsValidAction())
        {
            _app.storyBoard.OnStoryParagraphPlayedCustom(card);
            panel.HideOnParagraphChoosen();
            _customChoices.Add(card.customAction);
            card.customAction.UseMe(_app.storyBoard, static () => { }, panel.PanelRoot, panel.BuildCustomPanel);
            return;
        }

        _app.storyBoard.OnStoryParagraphPlayed(card);
        if (card.CardContinueOptions.Count > 0 && card.ScreenAnimation is { } picture)
            panel.ShowVisualisationWithImage(picture);
        else if (card.CardContinueOptions.Exists(option => option.Condition.IsMeet(_model)))
            panel.ShowVisualisatonWithoutImage();
        else
            panel.ShowNothing();
    }

    public void ReplayStoryCard(StoryCard card) => InvokePlayCardActions(card);

    /// <summary>An option was chosen, and its actions are about to run.</summary>
    public void ChooseParagraph() => _app.realisationPanel.HideOnParagraphChoosen();

    public void FinishTypingRightNow()
    {
        _app.storyBoard.ForceFinishAnimation();
        _app.visionPanel.ForceFinishAnimation();
        _app.finalScreenFeature.ForceFinishAnimation();
    }

    public void AddStoryRecord(StoryHistoryRecord record) => _history.Add(record);

    public void ClearStoryRecords() => _history.Clear();

    public void LoadSavedGameNow(SaveFile save) => _app.storyBoard.LoadSaveHistory(save);

    public void StartEndingScreen() => _app.finalScreenFeature.StartApocalypse();

    // Custom actions are content, which outlives the panels and buttons that they hold.
    private void ForgetCustomChoices()
    {
        foreach (var choice in _customChoices)
            choice.Forget();
        _customChoices.Clear();
    }
}

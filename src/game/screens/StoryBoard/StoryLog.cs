using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.StoryBoard;

/// <summary>The column in which the story is told. Every entry also goes into the game's history, from which a continued game rebuilds it.</summary>
public sealed class StoryLog(StoryColumnView view, ColorScriptable activeColor, ColorScriptable greyedColor) : StoryColumn(view)
{
    private readonly ColorScriptable _activeColor = activeColor;
    private readonly ColorScriptable _greyedColor = greyedColor;
    private readonly List<DecisionButton> _buttons = [];
    private GameContext? _gameContext;
    private bool _loading;

    public List<StoryTextLine> TextLines => _textLines.ConvertAll(static record => record.TextLine);

    /// <summary>Whether the entries being added are those of a saved history.</summary>
    public bool IsReplaying => _loading;

    private GameContext Game => _gameContext ?? throw new InvalidOperationException("The story log is used before its game has started.");

    public void Initialize() => _gameContext = GameContext.I;

    public void UpdateLines(float typingFactor)
    {
        foreach (var record in _textLines)
            record.TextLine.UpdateManually(typingFactor);
    }

    /// <summary>Adds a paragraph and its divider, then runs the callback: all within this call.</summary>
    public void AddTextLine(string translationKey, Action? callback)
    {
        Game.SetInputState(InputState.StoryTyping);
        _textLines.LastOrDefault()?.TextLine.ApplyColor(_greyedColor.color);
        var line = SpawnLine(translationKey);
        AddToHistory(new StoryHistoryRecord(RecordType.Text, translationKey));
        line.ApplyColor(_activeColor.color);

        // A saved history has the line's divider as a record of its own.
        line.Initialize(translationKey, _loading ? null : OnTextFinished + callback);
    }

    public override void AddDivider()
    {
        base.AddDivider();
        AddToHistory(new StoryHistoryRecord(RecordType.Divider, ""));
    }

    public override StoryDecisionOption AddButton(NamedAction action)
    {
        var button = base.AddButton(action);
        AddToHistory(new StoryHistoryRecord(RecordType.Button, action.ActionName, button));
        return button;
    }

    public void OnStoryParagraphPlayed(StoryCard card) => Tell(card, () => CreateContinuePartButton(card));

    public void OnStoryParagraphPlayedForCustomPanel(StoryCard card, Action? callback) => Tell(card, callback + ScrollToBottom);

    public void PlayDoomCardFromStoryBoard(DoomCard card) => Tell(card, null);

    public void AddToHistory(StoryHistoryRecord record) => Game.AddStoryRecord(record);

    public void OnTextFinished()
    {
        AddDivider();
        Game.SetInputState(InputState.Normal);
    }

    public void Clear()
    {
        DestroyEntries();
        _buttons.Clear();
        Game.ClearStoryRecords();
    }

    public void LoadSaveHistory(SaveFile save)
    {
        DestroyEntries();
        _buttons.Clear();
        _loading = true;
        foreach (var record in save.storyRecord.Records)
            Replay(record);
        _loading = false;
        Game.SetInputState(InputState.Normal);

        // The player goes on from the last thing read, not from the top of the chapter.
        ScrollToBottomImmediate();
    }

    /// <summary>The first gain that may be shown: the option's own, or that of a card which it plays.</summary>
    private static string AddStaminaInfoIfPossible(SingleOption option)
    {
        var gain = option.Actions
            .SelectMany(static action => action is PlayStoryCardAction play ? play.StoryCard.backendActions.relatedActions : [action])
            .OfType<GainStaminaAction>()
            .FirstOrDefault(static candidate => !candidate.HideStaminaInfo);
        return gain is null ? "" : ParagraphUtils.GetStaminaInfo(gain.StaminaGain);
    }

    private void Tell(BaseCard card, Action? followUp)
    {
        AddTextLine(card.storyPartText.pId, followUp);
        ScrollToBottom();
    }

    private void CreateContinuePartButton(StoryCard card)
    {
        foreach (var option in card.CardContinueOptions.Where(option => option.Condition.IsMeet(Game.Model)))
        {
            var button = AddButton(new NamedAction(option.Key, () => Choose(option), null, AddStaminaInfoIfPossible(option)));
            _buttons.Add(new DecisionButton(button, option));
            AddDivider();
            AddDivider();
            ScrollToBottom();
        }
    }

    private void Choose(SingleOption chosen)
    {
        foreach (var open in _buttons)
            open.decisionOption.MarkAsUsed(open.option == chosen);
        Game.ChooseParagraph();
        _buttons.Clear();
        foreach (var action in chosen.Actions)
            action.ExecuteIt();
    }

    private void Replay(StoryCardRecord record)
    {
        switch (record.rt)
        {
            case RecordType.Text:
                AddTextLine(record.str, null);
                break;
            case RecordType.Divider:
                AddDivider();
                break;
            case RecordType.Button:
                AddButton(new NamedAction(record.str, null)).MarkAsUsed(record.played);
                break;
            default:
                Log.Warning($"Corrupted save file : cannot replay a story record of kind {(int)record.rt}");
                break;
        }
    }

    /// <summary>A button that is still open, and the option that it stands for.</summary>
    private sealed record DecisionButton(IDecisionOption decisionOption, SingleOption option);
}

/*
 * Runs the ending as a chain of callbacks. StartApocalypse adds the opening line, whose callback
 * offers the options; a click stores the chosen ending and schedules its first stage. Each stage's
 * line then schedules the next, until the ending has no more stages and the button to the credits
 * is added. UpdateManually has to keep running, since it updates the log's lines. _buttons holds
 * what is on offer and is emptied by the choice.
 */
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Pictures;
using LanternPost.Game.Screens.StoryBoard;

namespace LanternPost.Game.Screens.Credits;

/// <summary>The ending: its opening, one choice, that choice's stages, and the way to the credits. There is no way back into the game.</summary>
public sealed partial class FinalScreenFeature(SceneObject panelRoot, Fader fader) : AnimatedBaseMonoFeature(panelRoot, fader), IFinalScreen
{
    private const float StageInterval = 0.5f;

    private readonly List<FinalOptionWrapper> _buttons = [];
    private FinalScreenEnding? _choosedEnding;

    /// <summary>What is shown beside the choices, until a stage has a picture.</summary>
    public required SceneObject presentationRoot { private get; init; }

    public required FinalScreenDataOption _giveNothingOption { private get; init; }

    public required FinalScreenDataOption _haveNothingOption { private get; init; }

    public required CreditsDisplayer _creditsDisplayer { private get; init; }

    public required StoryLog _storyLog { private get; init; }

    public required BaseVisionScreen _visionScreen { private get; init; }

    public required FinalPanelData _data { private get; init; }

    public override bool IsActive => _panelRoot.IsActiveInHierarchy;

    public bool IsShowingCredits => _creditsDisplayer.IsActive;

    /// <summary>
    /// Comes before StartApocalypse: it sets up the log that the ending writes to and gives the
    /// credits' exit button its action.
    /// </summary>
    public override void Initialize()
    {
        Hide();
        _storyLog.Initialize();
        _creditsDisplayer.Initialize();
    }

    public override void UpdateManually() => _storyLog.UpdateLines(GameContext.Running.TypingMultiplayer);

    /// <summary>
    /// Turns the root off directly instead of going through Hide.
    /// </summary>
    public override void ClearPanel() => _panelRoot.Active = false;

    public void StartApocalypse()
    {
        Show();
        _storyLog.AddTextLine(_data.intialKey.card.storyPartText.pId, StartGameFinal);
        _storyLog.ScrollToBottom();
    }

    public void ForceFinishAnimation() => _storyLog.ForceFinish();

    private void StartGameFinal()
    {
        // Called before the loop, so the default options are added to the log ahead of those from
        // the slots.
        CreateDefaultOptions();
        foreach (var slot in _data.Records)
        {
            // Both branches act on the slot, so one whose condition fails is blanked and not left
            // with an old picture.
            if (slot.IsConditionMet())
                _buttons.Add(slot.Initialize(_storyLog, FinalOptionClicked));
            else
                slot.SetEmpty();
        }
    }

    private void CreateDefaultOptions()
    {
        foreach (var option in (FinalScreenDataOption[])[_giveNothingOption, _haveNothingOption])
        {
            // Each condition is tested by itself, so both default options, one or neither may be
            // offered. The click handler captures the option of its own pass through the loop.
            if (option.condition.HoldsNow)
                _buttons.Add(new(option, _storyLog.AddButton(new NamedAction(option.optionKey.pId, () => FinalOptionClicked(option)))));
        }
    }

    private void FinalOptionClicked(FinalScreenDataOption chosen)
    {
        // Options are compared by reference, so exactly the clicked object counts as chosen, even
        // if another has equal contents.
        foreach (var offered in _buttons)
            offered.optionButton.MarkAsUsed(ReferenceEquals(offered.option, chosen));
        // Has to follow the loop above, which needs the list to mark the buttons.
        _buttons.Clear();
        _choosedEnding = chosen.ending;
        DelayedByOne();
    }

    /// <summary>
    /// The click and each stage's line both come through here, so the interval precedes every stage
    /// and also the button to the credits.
    /// </summary>
    private void DelayedByOne() => CallLater(DisplayNextEndingStage, StageInterval);

    private void DisplayNextEndingStage()
    {
        // No chosen ending and no further stage are treated alike: both lead to the credits
        // button. GetStage takes no argument, so progress through the stages is kept by the ending
        // and not here.
        if (_choosedEnding?.GetStage() is not { card: var card })
        {
            FinalFinalOver();
            return;
        }

        ShowPicture(card.ScreenAnimation);
        // Passing DelayedByOne as the callback is what keeps the chain going; without it the
        // ending would stop at this stage.
        _storyLog.AddTextLine(card.storyPartText.pId, DelayedByOne);
        _storyLog.AddDivider();
        _storyLog.ScrollToBottom();
    }

    private void ShowPicture(BaseScreenAnimation? picture)
    {
        if (picture is null)
        {
            // A stage without a picture also removes the picture of the stage before it.
            _visionScreen.StopScreen();
            _visionScreen.Owner.Active = false;
            return;
        }

        _visionScreen.Owner.Active = true;
        _visionScreen.StartScreen(picture);
        // Nothing here turns this on again, so after the first picture it stays away, even during
        // later stages that have none.
        presentationRoot.Active = false;
    }

    private void FinalFinalOver()
    {
        _storyLog.AddButton(new NamedAction(_data.lastKeyConfirmation.card.storyPartText.pId, GoToCredits));
        _storyLog.ScrollToBottom();
    }

    private void GoToCredits()
    {
        // Not a failure: the level only makes the line easy to find in a log.
        Log.Error("THIS IS THE END");
        _creditsDisplayer.PlayCredits();
    }

    /// <summary>An ending that is on offer, and its button. The feature works on the button itself.</summary>
    public sealed record FinalOptionWrapper(FinalScreenDataOption option, StoryDecisionOption optionButton) : IDecisionOption
    {
        public void RegisterToEvent(RegisterEventType type, Action action) => throw new NotImplementedException();

        public void UnRegisterToEvent(RegisterEventType type, Action action) => throw new NotImplementedException();

        public void Show()
        {
        }

        public void Hide()
        {
        }

        public void MarkAsUsed(bool wasTheChoosenOne)
        {
        }
    }
}

/*
 * Runs the attempts at one riddle. Populate stores the state and callback, wires the buttons and
 * shows the panel; the keyboard's Enter or the check button then leads to TrySolving, which raises
 * an event and opens the popup with the verdict. Confirming a right answer reports it through the
 * callback and fades the panel out, while a wrong one can be tried again. Initialize comes first
 * and runs once, as it subscribes to the input panel, and UpdateManually lets the Enter keys
 * answer the popup.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Buttons;
using LanternPost.Game.Screens.Widgets;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>Takes an answer, checks it, and shouts the verdict; a right one hands the riddle back as solved.</summary>
public sealed class RiddleInputPanel(SceneObject panelRoot, Fader fader) : Component
{
    private readonly SceneObject _panelRoot = panelRoot;
    private readonly Fader _fader = fader;
    private RiddleState? _state;
    private Action<RiddleState, bool>? _currentCallback;
    /// <summary>
    /// The frame in which Enter last submitted an answer, or -1 before the first time.
    /// </summary>
    private int _blockEnterFrameCount = -1;
    private bool _correctAnswer;
    /// <summary>
    /// Limits the callback to one call per Populate.
    /// </summary>
    private bool alreadyMarkedAsSolved;

    public event Action? OnCorrectAnswer;

    public event Action? OnBadAswer;

    public required UIButton _closeButton { private get; init; }

    public required UIButton _checkButton { private get; init; }

    public required SimpleFadePanel _popupPanel { private get; init; }

    public required UIButton _popupButton { private get; init; }

    public required Label _popupText { private get; init; }

    public required Image _riddleSolveImage { private get; init; }

    public required Keyboard keyboard { private get; init; }

    public required InputPanel inputPanel { private get; init; }

    public required AnswerImage _answerImage { private get; init; }

    public void Initialize()
    {
        inputPanel.OnEnterClicked += OnEnterHit;
        Hide();
    }

    public void Populate(RiddleState? state, Action<RiddleState, bool>? callback)
    {
        _currentCallback = callback;
        alreadyMarkedAsSolved = false;
        _state = state;
        _correctAnswer = false;
        _closeButton.Populate(Hide);
        _checkButton.Populate(new NamedAction(L2.RiddlePanel_Check, TrySolving));
        ClosePopupPanel();
        Show();
        if (state is null)
        {
            // The panel is already showing at this point, but with no state TrySolving and
            // MarkCurrentRiddleAsSolved return at once.
            Log.Error("RiddleState is null");
            return;
        }

        inputPanel.Populate(state.GetTextForSolvingLength());
        _riddleSolveImage.Sprite = state.RiddleScriptable.GetSolvingSpriteAnimation();
        _riddleSolveImage.Enabled = _riddleSolveImage.Sprite is not null;
    }

    public void UpdateManually()
    {
        // The frame check keeps the key press that submitted an answer from also dismissing the
        // popup it has just opened.
        if (Clock.FrameCount == _blockEnterFrameCount || !_panelRoot.IsActiveInHierarchy || !_popupPanel.Owner.IsActiveInHierarchy)
            return;
        if (!Stage.Input.WentDown(Key.Return) && !Stage.Input.WentDown(Key.KeypadEnter))
            return;

        if (_correctAnswer && !alreadyMarkedAsSolved)
            MarkCurrentRiddleAsSolved();
        else
            ClosePopupPanel();
    }

    public void OnEnterHit(string? text)
    {
        if (!_panelRoot.IsActiveInHierarchy || _popupPanel.IsActive() || string.IsNullOrEmpty(text))
            return;

        TrySolving();
        _blockEnterFrameCount = Clock.FrameCount;
    }

    public void TrySolving()
    {
        if (_state is null)
            return;

        // Read before the cells are cleared below, which happens after either verdict.
        var typed = inputPanel.GetText();
        // A game that sets no universal answer has none: an empty one would let an empty answer open every lock.
        var isShortcut = Stage.IsAuthoring && AppSettings.I.UniversalAnswer.Length > 0 && typed == AppSettings.I.UniversalAnswer;
        if (isShortcut || _state.RiddleScriptable.ExpectedAnswer.ValidateAnswer(typed))
            Praise();
        else
            Refuse();
        inputPanel.Clear();
        OpenPopupPanel();
    }

    public void MarkCurrentRiddleAsSolved()
    {
        if (alreadyMarkedAsSolved || _state is null)
            return;

        // Set before the callback, because the state remains until ClearPanel runs and a second
        // press during the fade would otherwise report the riddle again.
        alreadyMarkedAsSolved = true;
        _currentCallback?.Invoke(_state, true);
        Hide();
    }

    public void Show() => _fader.FadeInFromNothing(_panelRoot);

    public void Hide()
    {
        keyboard.Close();
        // ClearPanel goes to the fader as a callback, so dropping the state and the typed text is
        // left to it.
        _fader.FadeOut(ClearPanel);
    }

    public void ClearPanel()
    {
        _panelRoot.Active = false;
        ClosePopupPanel();
        _state = null;
        inputPanel.Clear();
    }

    public void OpenPopupPanel() => _popupPanel.Show();

    public void ClosePopupPanel() => _popupPanel.Hide();

    public void OnSolvingInputTextClicked() => inputPanel.Clear();

    public void ForceFullyClickFocusOnInput()
    {
    }

    private void Praise()
    {
        OnCorrectAnswer?.Invoke();
        _answerImage.Populate(correct: true);
        // Makes Enter in UpdateManually confirm the riddle, as the popup's button does.
        _correctAnswer = true;
        _popupText.Text = SolveShoutService.GetGoodRandomShout();
        _popupButton.Populate(new NamedAction(L2.RiddlePanel_Ok, MarkCurrentRiddleAsSolved));
    }

    private void Refuse()
    {
        OnBadAswer?.Invoke();
        _answerImage.Populate(correct: false);
        _popupText.Text = SolveShoutService.GetBadRandomShout();
        _popupButton.Populate(new NamedAction(L2.RiddlePanel_TryAgain, TryAgain));
    }

    private void TryAgain()
    {
        // The input panel closes the keyboard after Enter, so another attempt has to open it
        // again. The cells are already empty by then.
        keyboard.Open(full: false);
        ClosePopupPanel();
    }
}

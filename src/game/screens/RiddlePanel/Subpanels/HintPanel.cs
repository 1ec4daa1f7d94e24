/*
 * Rebuilds the list of used hints whenever a riddle is loaded, then adds a line for each hint
 * taken. Both buttons lead to TryTakeHint, and the number of hints left decides which of them is
 * shown. Each new line scrolls the list to its end through a routine, of which one at most runs at
 * a time.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Motion;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Buttons;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>The hints taken so far, and the button for the next. The last gives the answer away, so it has to be held for.</summary>
public sealed class HintPanel(
    UIButton maximalizeButton,
    Template<HintTextDisplayer> hintPrototyp,
    UIButton takeHint,
    UIHoldButton takeHintHold,
    Animator animator,
    ScrollView scrollRect) : BaseRiddleSubpanel(maximalizeButton)
{
    public const string Open = "Open";

    private const float ScrollTime = 0.5f;

    private readonly Template<HintTextDisplayer> _hintPrototyp = hintPrototyp;
    private readonly UIButton _takeHint = takeHint;
    private readonly UIHoldButton _takeHintHold = takeHintHold;
    private readonly Animator _animator = animator;
    private readonly ScrollView _scrollRect = scrollRect;
    private readonly List<HintTextDisplayer> _cachedHints = [];
    private RiddleState? _riddle;
    private Routine? _scrollToBottomCoroutine;

    public override void RiddleLoadedImplementation(RiddleState riddle)
    {
        // The lines of the riddle shown before go first, or its hints would stay above the new
        // ones.
        DeleteCached();
        _riddle = riddle;
        foreach (var hint in riddle.hintStates.Where(static hint => hint.used))
            AddLine(hint.riddleHint);
        UpdateButtonsVisibility();
    }

    public void TryTakeHint()
    {
        if (_riddle is null)
            return;

        if (_riddle.HasAnyHints())
            AddLine(_riddle.GetNextUnusedHint());
        UpdateButtonsVisibility();
    }

    public void AddLine(RiddleHint hint)
    {
        // Spawned inactive, so that the words are in place before the line is enabled and fits its
        // height to them.
        var line = _hintPrototyp.Spawn(active: false);
        line.DisplayHint(hint);
        line.Owner.Active = true;
        _cachedHints.Add(line);
        if (Owner.IsActiveInHierarchy)
            ScrollToBottom();
    }

    public void UpdateButtonsVisibility()
    {
        var left = _riddle?.HintsLeft() ?? 0;
        // With three hints left the plain button shows, with one left only the hold button, and
        // with none, or no riddle, neither.
        _takeHint.Owner.Active = left > 1;
        _takeHintHold.Owner.Active = left == 1;
        if (left != 0)
            _takeHintHold.ResetButton();
    }

    public void DeleteCached()
    {
        _cachedHints.ForEach(static line => line.Owner.Destroy());
        _cachedHints.Clear();
    }

    public void ScrollToBottom()
    {
        // Two routines running together would both write the position.
        _scrollToBottomCoroutine?.Stop();
        if (Owner.IsActiveInHierarchy)
            _scrollToBottomCoroutine = StartRoutine(Scroll());
    }

    protected override void InitializeImplementation()
    {
        _takeHint.Populate(TryTakeHint);
        _takeHintHold.Populate(TryTakeHint);
    }

    protected override void MinmalizeImplementation() => _animator.SetBool(Open, false);

    protected override void MaximalizeImplementation() => _animator.SetBool(Open, true);

    private IEnumerable<Wait> Scroll()
    {
        // The player cannot drag the list while the routine moves it.
        _scrollRect.Vertical = false;
        var start = _scrollRect.VerticalPosition;
        for (var elapsed = 0f; elapsed < ScrollTime;)
        {
            elapsed += Clock.FrameTime;
            // Position 0 is the bottom. The cap stops a long frame from overshooting: 0.6 s
            // elapsed gives 1, not 1.2.
            _scrollRect.VerticalPosition = float.Lerp(start, 0, Math.Min(elapsed / ScrollTime, 1));
            yield return Wait.NextFrame;
        }

        _scrollRect.Vertical = true;
    }
}

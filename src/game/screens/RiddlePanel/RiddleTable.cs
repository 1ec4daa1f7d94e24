using LanternPost.Engine.Assets;
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Buttons;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>The screen on which the player works on one riddle. The game opens it, and closes it through the callback that it hands over.</summary>
public sealed partial class RiddleTable(SceneObject panelRoot, Fader fader) : AnimatedBaseMonoFeature(panelRoot, fader), IRiddleTable
{
    private BaseScreenAnimation? _emptyCardAnimation;
    private BaseScreenAnimation? _unachievableCardAnimation;
    private RiddleState? _currentRiddle;

    public required CanvasRoot _canvasDependency { private get; init; }

    public required Widget _canvasRectTransformDependency { private get; init; }

    /// <summary>Spot i serves card i of the open riddle.</summary>
    public List<RiddleCardSlotPosition> _slots { private get; init; } = [];

    public required RiddleInputPanel _riddleInputPanel { private get; init; }

    public required RiddleNotepad _notepad { private get; init; }

    public required DrawingSystem _drawingSystem { private get; init; }

    public required UIButton _closeButton { private get; init; }

    public required UIButton _solveButton { private get; init; }

    public required UIButton _hintButton { private get; init; }

    public required UIButton _notesButton { private get; init; }

    public List<BaseRiddleSubpanel> _subpanels { private get; init; } = [];

    public List<InteracityIndicator> _interactiveIndicators { private get; init; } = [];

    public required RiddleParagraphViewerPanel _paragraphViewer { private get; init; }

    public required RiddleInspectionViewerPanel _inspectionViewer { private get; init; }

    public CanvasRoot CanvasDependency => _canvasDependency;

    public Widget CanvasRectTransformDependency => _canvasRectTransformDependency;

    public override bool IsActive => _panelRoot.Active;

    public override void Initialize()
    {
        var game = GameContext.Running;
        _emptyCardAnimation = game.EmptyRiddleCardSlotAnimation;
        _unachievableCardAnimation = game.UnachievableRiddleCardSlotAnimation;
        _riddleInputPanel.Initialize();
        _panelRoot.Active = false;
        foreach (var subpanel in _subpanels)
            subpanel.Initialized();

        _drawingSystem.OnToggleButtonInteractivity += ToggleButtonsInteractivity;
        _drawingSystem.Initialize(game);
        _paragraphViewer.Initialize();
        _inspectionViewer.Initialize();
    }

    public void OpenRiddlePanel(RiddleState riddle, Action<RiddleState, bool>? onClose)
    {
        riddle.SetOpened(riddle.RiddleScriptable, fromLoading: false);
        _solveButton.Populate(new NamedAction(L2.RiddlePanel_Solve, () => OpenAnswerInput(onClose)));
        _closeButton.Populate(() => onClose?.Invoke(riddle, false));
        LayOutCards(riddle);
        ApplyAllCardsRule(riddle);
        _solveButton.SetTextOnly(L2.RiddlePanel_Solve);

        _currentRiddle = riddle;
        Show();
        _drawingSystem.LoadRiddle(riddle);
        foreach (var subpanel in _subpanels)
            subpanel.RiddleLoadedImplementation(riddle);
    }

    public void CloseRiddleTable(RiddleState riddle)
    {
        RememberLayout(riddle);
        riddle.SaveTexture();
        _paragraphViewer.Hide();
        _inspectionViewer.Hide();

        // It takes the keyboard down with it, which would otherwise be up at the next opening.
        _notepad.Minimalize();
        Hide();
    }

    public void ToggleButtonsInteractivity(bool interactable)
    {
        _closeButton.SetInteractivity(interactable);
        _solveButton.SetInteractivity(interactable);
        _hintButton.SetInteractivity(interactable);
        _notesButton.SetInteractivity(interactable);
        if (interactable && _currentRiddle is { } riddle)
            ApplyAllCardsRule(riddle);
        foreach (var indicator in _interactiveIndicators)
            indicator.SetInteractivity(interactable);
    }

    public void OpenRiddleInspectionViewer(RiddleCard card) => _inspectionViewer.Populate(card);

    /// <summary>Enlarges the card as it lies on the table.</summary>
    public void OpenRiddleInspectionViewer(RiddleCard card, Sprite? upperSide, float turn) => _inspectionViewer.Populate(card, upperSide, turn);

    public void OpenRiddleParagraphViewer(RiddleCard card) => _paragraphViewer.Populate(card);

    public void CloseRiddleInspectionViewer() => _inspectionViewer.Hide();

    public void CloseRiddleParagraphViewer() => _paragraphViewer.Hide();

    public override void UpdateManually()
    {
        _riddleInputPanel.UpdateManually();
        _paragraphViewer.UpdateManually();
    }

    public override void ClearPanel()
    {
        _currentRiddle = null;

        // The flag is enough: their animators fall back to closed when the root is deactivated.
        foreach (var subpanel in _subpanels)
            subpanel.Minimalized = true;
        _panelRoot.Active = false;
    }

    public override void Dispose()
    {
        _drawingSystem.OnToggleButtonInteractivity -= ToggleButtonsInteractivity;

        // Leaving the game from the table does not close it, and the sketch would go with the scene.
        if (IsActive && _currentRiddle is { } riddle)
            riddle.SaveTexture();
    }

    protected override void OnEnabled() => _drawingSystem.Owner.Active = true;

    private void OpenAnswerInput(Action<RiddleState, bool>? onClose)
    {
        // An open notepad would lose its keyboard to the answer, and still take the Return that confirms the shout.
        _notepad.Minimalize();
        _riddleInputPanel.Populate(_currentRiddle, onClose);
    }

    private void ApplyAllCardsRule(RiddleState riddle)
    {
        var allHeld = riddle.Slots.TrueForAll(static record => GameModel.Running.HasCard(record.riddleCard));
        _hintButton.SetInteractivity(allHeld || !AppSettings.I.RequireAllRiddleCardEnableHints);
        _solveButton.SetInteractivity(allHeld || !AppSettings.I.RequireAllRiddleCardToSolveIt);
    }

    /// <summary>A picture whose colour shows whether the table's buttons can be used.</summary>
    public sealed record InteracityIndicator(Image image, ColorScriptable activeColor, ColorScriptable inactiveColor)
    {
        public void SetInteractivity(bool active) => image.Color = (active ? activeColor : inactiveColor).color;
    }
}

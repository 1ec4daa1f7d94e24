/*
 * Connects one sector's model with its highlight, symbol, sounds and click. PopulateSector sets
 * the game model and registers the pointer handlers, which then drive the sector; OnStep takes
 * over the highlight for as long as ForceToggleHighlight is on. Highlight also works out
 * _currentState, which Click passes on to the sound. A block condition over four panels, made in
 * OnStarted, holds back highlighting, hover sounds and clicks.
 */
using LanternPost.Game.Audio;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.LocationMap;

/// <summary>One sector of the map: it shows its state, sounds under the pointer and plays its card when clicked.</summary>
public sealed class Grid3DField(
    LocationPartModel? locationModel,
    MapSectorHighlight highlight,
    BaseMouseGridInput mouseInputProxy,
    GridAudioProfile? audioProfile,
    MapSectorFogOfWar? fogOfWar = null) : Component
{
    private readonly LocationPartModel? _locationModel = locationModel;
    private readonly MapSectorHighlight _highgliht = highlight;
    private readonly BaseMouseGridInput _mouseInputProxy = mouseInputProxy;
    private readonly GridAudioProfile? _audioProfile = audioProfile;
    private readonly MapSectorFogOfWar? _fogOfWar = fogOfWar;
    private MapSymbolHighlight? _symbolHighlight;
    private FeatureOpenInspectorCondition? blockCondition;
    private MapSectorState _currentState = MapSectorState.Hidden;
    private GameModel? _gameModel;
    private bool lastHighlightState;

    public LocationPartModel? LocationModel => _locationModel;

    public MapSymbolHighlight? SymbolHighlight { get => _symbolHighlight; set => _symbolHighlight = value; }

    /// <summary>Whether the pointer rests on the sector with nothing in the way.</summary>
    public bool IsPointedAt { get; private set; }

    private GameModel Model => _gameModel ?? GameModel.Running;

    /// <summary>
    /// Until OnStarted has made the condition, the sector counts as not blocked.
    /// </summary>
    private bool IsBlocked => blockCondition?.IsMeet(Model) ?? false;

    private static bool IsOverInterface => Stage.Scene.Pointer.IsOverInterface;

    private static bool ShowsAlways => GameContext.Running.ForceToggleHighlight;

    public LocationPartModel? PopulateSector(GameModel model)
    {
        _gameModel = model;
        _highgliht.Unhighlight();
        _symbolHighlight?.Initialize();
        _fogOfWar?.SetState(false);
        _mouseInputProxy.PopulateInputEvents(MouseOver, MouseEnter, MouseExit, MouseDown, MouseHold, MouseUp);
        return _locationModel;
    }

    public void Highlight()
    {
        if (IsBlocked || _locationModel is null)
            return;

        // A used sector is Discovered if it can be replayed and Used if not. An unused one is
        // NoStaminaLeft at 0 points or below and Hidden otherwise, so with 3 points it stays
        // Hidden.
        _currentState = _locationModel.used
            ? _locationModel.IsReplayAvailable(Model) ? MapSectorState.Discovered : MapSectorState.Used
            : Model.CurrentStaminaPoints <= 0 ? MapSectorState.NoStaminaLeft : MapSectorState.Hidden;
        _highgliht.Highlight(_currentState);
        // Hidden and NoStaminaLeft leave the symbol as it was.
        if (_currentState == MapSectorState.Discovered)
            _symbolHighlight?.Highlight();
        else if (_currentState == MapSectorState.Used)
            _symbolHighlight?.Unhighlight();
    }

    public void Unhighlight()
    {
        _highgliht.Unhighlight();
        _symbolHighlight?.Unhighlight();
    }

    public void MouseOver()
    {
        // Worked out again at each MouseOver, so it turns false when the sector becomes blocked
        // under a resting pointer, without waiting for MouseExit.
        IsPointedAt = !IsBlocked && !IsOverInterface;
        if (IsPointedAt && !ShowsAlways)
            Highlight();
    }

    public void MouseEnter()
    {
        if (!IsBlocked && !IsOverInterface)
            SfxManager.I?.MapGridEffectOnHover(_audioProfile);
    }

    public void MouseExit()
    {
        IsPointedAt = false;
        // While the highlight is forced on, a pointer that leaves must not switch it off.
        if (!ShowsAlways)
            Unhighlight();
    }

    public void MouseDown()
    {
        if (IsBlocked)
            return;

        // A click goes through for a sector not yet used, or for a used one that can be replayed
        // and takes its input on click down. A missing model also matches the first test, and then
        // Click plays the sound and logs the error.
        if (_locationModel is not { used: true }
            || (_locationModel.IsReplayAvailable(Model) && _locationModel.InputType(Model) == InputInvokeType.OnClickDown))
        {
            Click();
        }
    }

    public void MouseHold()
    {
    }

    public void MouseUp()
    {
    }

    protected override void OnStarted()
    {
        var app = GameContext.Running.AppFlow;
        blockCondition = new FeatureOpenInspectorCondition(app.inventoryPanel, app.realisationPanel, app.riddleTable, app.symbolsPanel);
    }

    protected override void OnStep()
    {
        // lastHighlightState still holds the previous step's value here, so this runs once, on the
        // first step after the forced highlight ends. Testing only the current value would wipe
        // the pointer's own highlight on every step.
        if (lastHighlightState && !ShowsAlways)
            Unhighlight();
        lastHighlightState = ShowsAlways;
        // Repeated on each step, so the state shown keeps up with changes in stamina and use.
        if (lastHighlightState)
            Highlight();
    }

    private void Click()
    {
        if (IsOverInterface)
            return;

        // Sounds before the sector is played, with the state that the last Highlight left.
        SfxManager.I?.MapGridEffect(_currentState, Model, _audioProfile);
        if (_locationModel is null)
            Log.Error("Nope, locationModel missing");
        else
            GameContext.Running.MapSectorClicked(_locationModel, skipStaminaUsage: false);
    }
}

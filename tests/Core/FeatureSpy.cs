/*
 * Records what the game tells its screens as plain strings in one list, so that a test can compare
 * the order of calls across screens. AsAppFlow puts the same instance behind each screen the flow
 * asks for. Where the game needs an answer, the spy gives a small real one: it builds the map's
 * sector models, feeds the story records and keeps the riddle's close callback for the test to
 * call. Decision buttons are objects that a test can click or mark as used.
 */
using System.Runtime.CompilerServices;
using LanternPost.Game.Core;

namespace LanternPost.Tests.Core;

/// <summary>Stands in for every screen: it notes each call, and does the little that the game relies on.</summary>
internal sealed class FeatureSpy : BaseMonoFeature, IInventoryPanel, ISymbolsPanel, IUIManager, IStoryBoard, IVisionPanel, IInputBlocker,
    ICursorManager, IRiddleTable, IRealisationPanel, ICardInspectionPanel, IStaminaFeature, ICardChoicer, ILocationMap, ILoadingScreen,
    IFinalScreen, IDecorations, ISettingsController, ITextSpeed
{
    /// <summary>
    /// The map of the current chapter, null until the first one is loaded. Sector models are
    /// attached to it, so destroying it takes them along.
    /// </summary>
    private SceneObject? _map;

    public event Action<int>? OnTextSpeedChanged;

    public List<string> Calls { get; } = [];

    public List<SpyButton> Buttons { get; } = [];

    /// <summary>What the riddle table would call when it closes.</summary>
    public Action<bool>? CloseRiddle { get; private set; }

    /// <summary>
    /// Counted and not noted, so that the number of frames that pass does not change Calls.
    /// </summary>
    public int Steps { get; private set; }

    public int TextSpeed
    {
        get;
        set
        {
            // Stored before the event is raised, so a handler that reads TextSpeed sees the new
            // value. The initial 5 goes straight into the backing field and raises nothing.
            field = value;
            OnTextSpeedChanged?.Invoke(value);
        }
    } = 5;

    public override bool IsActive => false;
    public bool IsObstructingTheMap => false;
    public SceneObject PanelRoot => field ??= Owner.Add(new SceneObject("Panels"));
    public IReadOnlyList<ICombinationSlot> Slots => [];
    public IReadOnlyList<ExitCondition>? ExitConditions => null;

    public AppFlow AsAppFlow() => new()
    {
        inventoryPanel = this,
        symbolsPanel = this,
        uiManager = this,
        storyBoard = this,
        visionPanel = this,
        baseInputBlocker = this,
        baseCursorManager = this,
        riddleTable = this,
        realisationPanel = this,
        cardInspectionPanel = this,
        staminaFeature = this,
        filteredCardChoicer = this,
        locationMap3D = this,
        uIDecorationsFeature = this,
        loadingScreenFeatrue = this,
        finalScreenFeature = this,
    };

    /// <summary>
    /// Noted first, so the entry comes before whatever the reload causes. The old map goes before
    /// the new one is built, and the chapter must have a mapPrefab.
    /// </summary>
    public void OnChapterChanged(StoryChapter chapter)
    {
        Note(chapter);
        _map?.Destroy();
        var map = _map = Owner.Add(new SceneObject("Map"));
        // Select is lazy: each model is created and attached only while ReloadMapService walks the
        // sequence.
        GameContext.Running.ReloadMapService(chapter.mapPrefab!.Sectors.Select(sector => map.Attach(sector.CreateModel())));
    }

    public void ClearStoryBoard()
    {
        Note();
        GameContext.Running.ClearStoryRecords();
    }

    /// <summary>
    /// One played card gives two records, its text and an empty divider, which is why Arrival and
    /// Well take up four records in the expected save.
    /// </summary>
    public void OnStoryParagraphPlayed(StoryCard card)
    {
        Note(card);
        GameContext.Running.AddStoryRecord(new(RecordType.Text, card.storyPartText.pId));
        GameContext.Running.AddStoryRecord(new(RecordType.Divider, ""));
    }

    public IDecisionOption AddButton(NamedAction action)
    {
        Buttons.Add(new SpyButton(action));
        // The record carries the button itself, so a later MarkAsUsed still shows in the save.
        // AddButton leaves no entry in Calls; tests find the button in Buttons.
        GameContext.Running.AddStoryRecord(new(RecordType.Button, action.ActionName, Buttons[^1]));
        return Buttons[^1];
    }

    /// <summary>
    /// Puts the saved records back in their order. A button returns with a null action and is
    /// closed at once by MarkAsUsed, so it is history only and must not be clicked.
    /// </summary>
    public void LoadSaveHistory(SaveFile save)
    {
        Note();
        foreach (var entry in save.storyRecord.Records)
        {
            if (entry.rt == RecordType.Button)
                AddButton(new NamedAction(entry.str, null)).MarkAsUsed(entry.played);
            else
                GameContext.Running.AddStoryRecord(new(entry.rt, entry.str));
        }
    }

    public void OpenRiddlePanel(RiddleState riddle, Action<RiddleState, bool> onClose)
    {
        Note(riddle.RiddleScriptable);
        // Binds the riddle now, so the test has only to say whether it was solved. Nothing closes
        // until the test calls this.
        CloseRiddle = solved => onClose(riddle, solved);
    }

    public BaseCustomRealisationPanel BuildCustomPanel(CustomPanelTemplate template) => new SceneObject().Attach(new Panel(template));
    public override void UpdateManually() => Steps++;
    public override void Initialize() => Note();
    public override void Dispose() => Note();
    public void UnloadMap() => _map?.Destroy();
    public void AddItemToInventory(RiddleCard card, bool fromLoading) => Note($"{card} loading:{fromLoading}");
    /// <summary>
    /// Asks the model at the moment of the call, which shows the order of the two: held:False on
    /// adding means that the panel is told before the model has the card.
    /// </summary>
    public void AddItemToInventory(ItemCard card, bool fromLoading) =>
        Note($"{card} loading:{fromLoading} held:{GameModel.Running.HasCard(card)}");
    public void RemoveItemFromInventory(ItemCard card) => Note($"{card} held:{GameModel.Running.HasCard(card)}");
    public void RemoveItemFromInventory(RiddleCard card) => Note(card);
    public void ForceCloseInventory() => Note();
    public void Clear() => Note();
    public void OpenPopup(PopupID popupID, IUIData? data) => Note(popupID);
    public void ShowPauseMenu() => Note();
    public void OnStoryParagraphPlayedCustom(StoryCard card) => Note(card);
    public void PlayDoomCard(DoomCard card) => Note(card);
    /// <summary>
    /// Explicit because another of the interfaces has the same method. Its own name keeps the two
    /// apart in Calls, where one drawn doom card leaves PlayDoomCard and then ShowVision.
    /// </summary>
    void IVisionPanel.PlayDoomCard(DoomCard card) => Note(card, "ShowVision");
    public void ForceFinishAnimation() => Note();
    public void OnInputStateChanged(InputState state) => Note(state);
    public void ChangeCursor(CursorType type) => Note(type);
    public void CloseRiddleTable(RiddleState riddle) => Note();
    public void ShowVisualisationWithImage(BaseScreenAnimation animation) => Note(animation);
    public void ShowVisualisatonWithoutImage() => Note();
    public void ShowNothing() => Note();
    public void HideOnParagraphChoosen() => Note();
    public void OnCardChoosed(ItemCard card) => Note(card);
    public void UpdateState(ItemCard? card) => Note(card);
    public void StaiminaInitialized(bool initialized) => Note();
    public void StaminaChanged(int stamina) => Note(stamina);
    public void NotEnoughStamina() => Note();
    public void Populate(ChooseCardRequest request, GameModel model) => Note();
    public void InitializeSave() => Note();
    public void TurnOnLoadingPanel(float time) => Note(time);
    public void StartApocalypse() => Note();
    /// <summary>
    /// Explicit for the same reason: the map and the decorations both hear of a chapter, and
    /// "Decorate" tells which one was called.
    /// </summary>
    void IDecorations.OnChapterChanged(StoryChapter chapter) => Note(call: "Decorate");
    void ISettingsController.Load() => Note(call: "LoadSettings");

    /// <summary>
    /// The compiler fills in the calling method's name, so renaming a method changes the strings
    /// the tests expect. Well passed to OnStoryParagraphPlayed gives "OnStoryParagraphPlayed Well";
    /// without a subject the trailing space is trimmed.
    /// </summary>
    private void Note(object? subject = null, [CallerMemberName] string call = "") => Calls.Add($"{call} {subject}".TrimEnd());

    private sealed class Panel(CustomPanelTemplate template) : BaseCustomRealisationPanel
    {
        /// <summary>
        /// Gives each option of the template a hidden object of its own under the panel.
        /// </summary>
        public override IReadOnlyList<Option> Initialize(Action? onComplete) =>
            [.. template.Options.Select(option => new Option(option.Action, option.Label, Owner.Add(new SceneObject(option.Label).Hidden())))];
    }
}

/// <summary>A decision button without a look.</summary>
internal sealed class SpyButton(NamedAction action) : IDecisionOption, IHistoryButton
{
    /// <summary>
    /// Holds one handler for each event type: registering again replaces the former, and Raise
    /// throws when there is none.
    /// </summary>
    private readonly Dictionary<RegisterEventType, Action> _handlers = [];

    public bool IsAlive { get; set; } = true;
    public bool IsOpen { get; private set; } = true;
    public bool WasChosen { get; private set; }

    public void Click() => action.Action!();
    public void Raise(RegisterEventType type) => _handlers[type]();
    public void RegisterToEvent(RegisterEventType type, Action handler) => _handlers[type] = handler;
    public void UnRegisterToEvent(RegisterEventType type, Action handler) => _handlers.Remove(type);
    /// <summary>
    /// Closes the button for good, whether or not it was the one chosen.
    /// </summary>
    public void MarkAsUsed(bool wasTheChoosenOne) => (IsOpen, WasChosen) = (false, wasTheChoosenOne);
    public void Show() { }
    public void Hide() { }
}

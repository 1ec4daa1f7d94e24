/*
 * Stands in for many interface features at once, so that callers can use a feature without
 * checking whether there is one. Methods have empty bodies, and members that must return something
 * give a constant, an empty list, null or a harmless object. One method can serve several
 * interfaces that declare the same signature. A new member on any of these interfaces needs a
 * neutral version here too, unless the interface supplies a default.
 */
namespace LanternPost.Game.Core;

/// <summary>Accepts every call to a feature and does nothing.</summary>
public class EmptyFeatures : IInventoryPanel, ISymbolsPanel, IUIManager, IStoryBoard, IVisionPanel, IInputBlocker, ICursorManager,
    IRiddleTable, IRealisationPanel, ICardInspectionPanel, IStaminaFeature, ICardChoicer, ILocationMap, IDecorations, ILoadingScreen,
    IFinalScreen, ISettingsController, ITextSpeed, IDecisionOption
{
    /// <summary>
    /// The empty accessors store no handler, so subscribing keeps nothing alive and the event is
    /// never raised.
    /// </summary>
    public event Action<int>? OnTextSpeedChanged { add { } remove { } }

    /// <summary>
    /// One instance can serve in every role, because the class keeps no state of its own.
    /// </summary>
    public static EmptyFeatures Instance { get; } = new();

    public bool IsActive => false;
    public bool IsObstructingTheMap => false;
    public int TextSpeed => 5;
    /// <summary>
    /// Looked up on each read, so it needs a current stage. It is the real root of the scene:
    /// whatever a caller adds to it does appear there.
    /// </summary>
    public SceneObject PanelRoot => Stage.Current.Scene.Root;
    public IReadOnlyList<ICombinationSlot> Slots => [];
    /// <summary>
    /// Null and not an empty list, unlike Slots, so callers have to check before they loop.
    /// </summary>
    public IReadOnlyList<ExitCondition>? ExitConditions => null;

    /// <summary>
    /// Makes a new panel on each call, on an object that is not added to the scene here. The
    /// template is ignored.
    /// </summary>
    public BaseCustomRealisationPanel BuildCustomPanel(CustomPanelTemplate template) => new SceneObject().Attach(new EmptyPanel());
    /// <summary>
    /// Returns this object as the option, so a caller can go on to use the result. The action is
    /// dropped.
    /// </summary>
    public IDecisionOption AddButton(NamedAction action) => this;
    public void AddItemToInventory(RiddleCard card, bool fromLoading) { }
    public void AddItemToInventory(ItemCard card, bool fromLoading) { }
    public void RemoveItemFromInventory(ItemCard card) { }
    public void RemoveItemFromInventory(RiddleCard card) { }
    public void ForceCloseInventory() { }
    public void Clear() { }
    public void OpenPopup(PopupID popupID, IUIData? data) { }
    public void ShowPauseMenu() { }
    public void ClearStoryBoard() { }
    public void OnStoryParagraphPlayed(StoryCard card) { }
    public void OnStoryParagraphPlayedCustom(StoryCard card) { }
    public void PlayDoomCard(DoomCard card) { }
    public void ForceFinishAnimation() { }
    public void LoadSaveHistory(SaveFile save) { }
    public void OnInputStateChanged(InputState state) { }
    public void ChangeCursor(CursorType type) { }
    /// <summary>
    /// onClose is never called, so no step that must happen may depend on it.
    /// </summary>
    public void OpenRiddlePanel(RiddleState riddle, Action<RiddleState, bool> onClose) { }
    public void CloseRiddleTable(RiddleState riddle) { }
    public void ShowVisualisationWithImage(BaseScreenAnimation animation) { }
    public void ShowVisualisatonWithoutImage() { }
    public void ShowNothing() { }
    public void HideOnParagraphChoosen() { }
    public void OnCardChoosed(ItemCard card) { }
    public void UpdateState(ItemCard? card) { }
    public void StaiminaInitialized(bool initialized) { }
    public void StaminaChanged(int stamina) { }
    public void NotEnoughStamina() { }
    /// <summary>
    /// The request goes unanswered: no card is chosen, and neither argument is changed.
    /// </summary>
    public void Populate(ChooseCardRequest request, GameModel model) { }
    public void OnChapterChanged(StoryChapter chapter) { }
    public void UnloadMap() { }
    public void InitializeSave() { }
    public void TurnOnLoadingPanel(float time) { }
    public void StartApocalypse() { }
    public void Load() { }
    /// <summary>
    /// The action is neither kept nor run, which is why UnRegisterToEvent has nothing to undo.
    /// </summary>
    public void RegisterToEvent(RegisterEventType type, Action action) { }
    public void UnRegisterToEvent(RegisterEventType type, Action action) { }
    public void Show() { }
    public void Hide() { }
    public void MarkAsUsed(bool wasTheChoosenOne) { }

    private sealed class EmptyPanel : BaseCustomRealisationPanel
    {
        /// <summary>
        /// Offers no options and never calls onComplete.
        /// </summary>
        public override IReadOnlyList<Option> Initialize(Action? onComplete) => [];
    }
}

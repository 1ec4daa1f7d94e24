/*
 * Fills one place on the table with a card, or with a notice that the card is missing, and builds
 * the buttons and overlays that go with it. Each way of populating first runs ClearSlots, which
 * destroys what the last card left and resets the turn. Button clicks go either to the table,
 * which opens a viewer, or to an interaction, which acts on the view or the slot it got from
 * Spawn. The nested rotator holds no angle of its own: it reads and writes the rotation of its
 * widget.
 */
using LanternPost.Engine.Assets;
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Pictures;
using LanternPost.Game.Screens.Widgets;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>One card's place on the table: its picture, its row of buttons, and the handles that move and resize it.</summary>
public sealed class RiddleCardSlot : Component, IRiddleCardSlot
{
    /// <summary>
    /// This and the list of views hold what was spawned for the present card, so that ClearSlots
    /// can destroy it. Anything spawned but not added here would stay on the slot under the next
    /// card.
    /// </summary>
    private readonly List<RiddleCardInteractionSlot> _slots = [];
    private readonly List<SceneObject> _slotImages = [];

    public required RiddleCardSlotRotator _cardRotator { private get; init; }

    public required VisionScreen _screen { private get; init; }

    public required SceneObject _unknownCardInfo { private get; init; }

    public required SceneObject _unachievableCardInfo { private get; init; }

    public required Widget _imageSlotRoot { private get; init; }

    public required Template<RiddleCardInteractionSlot> _interactionPrefab { private get; init; }

    public required Widget _rectTransform { private get; init; }

    public required MovableUIElement _movableUIElement { private get; init; }

    public required UIElementResizer _resizer { private get; init; }

    public required Sprite? _readMeSprite { private get; init; }

    public required Sprite? _inspectSprite { private get; init; }

    public required SlotBackgroundSelector _backgroundSelector { private get; init; }

    // The interactions' views are built by the slot: an interaction is content, which outlives scenes and knows no looks.
    public required Template<RiddleCardInteraction_Reverse> _uiPrefab { get; init; }

    public required Template<RiddleCardInteraction_Translation> _translationPrefab { get; init; }

    public Widget UiRoot => _imageSlotRoot;

    public MovableUIElement MovableUIElement => _movableUIElement;

    public UIElementResizer ResizeUIElement => _resizer;

    public Vector2 WorldPosition { get => _rectTransform.WorldPosition; set => _rectTransform.WorldPosition = value; }

    IMovableElement IRiddleCardSlot.Mover => _movableUIElement;

    IResizableElement IRiddleCardSlot.Resizer => _resizer;

    public void Populate(RiddleCard card, RiddleTable table)
    {
        ClearSlots();
        _screen.StartScreen(card.Animation.animation);
        _backgroundSelector.SelectBackground(card);
        // The slot may have shown a missing card before, so both notices are taken down.
        _unknownCardInfo.Active = _unachievableCardInfo.Active = false;

        // The side and the turn are read when the button is clicked, not when it is made, so the
        // viewer gets the card as it lies at that moment.
        AddButton(() => table.OpenRiddleInspectionViewer(card, UpperSide(card), _cardRotator._currentRotation.Z), _inspectSprite);
        if (card.HasRereadableParagraph)
            AddButton(() => table.OpenRiddleParagraphViewer(card), _readMeSprite);
        // Only interactions of this base type can be spawned on a slot; others in the card's list
        // get no button.
        foreach (var interaction in card.Interactions.OfType<BaseCardInteraction>())
        {
            AddButton(interaction.Toggle, interaction.Sprite);
            // A rotation returns null because it turns the slot itself, so it adds a button but no
            // view to destroy later.
            if (interaction.Spawn(this) is { } view)
                _slotImages.Add(view);
        }
    }

    public void PopulateAsEmpty(BaseScreenAnimation? picture) => PopulateAsMissing(picture, canBeFound: true);

    public void PopulateAsUnachievable(BaseScreenAnimation? picture) => PopulateAsMissing(picture, canBeFound: false);

    public void ClearSlots()
    {
        _slots.ForEach(static button => button.Owner.Destroy());
        _slotImages.ForEach(static view => view.Destroy());
        // Without this, a card turned by 90 degrees would hand its turn to the next card in the
        // slot.
        _cardRotator.ResetOrientation();
        _slots.Clear();
        _slotImages.Clear();
    }

    /// <summary>
    /// Moves the slot to another widget's place; with null it stays where it is.
    /// </summary>
    public void CopyPositionFromTransform(Widget? place)
    {
        if (place is null)
            return;

        _rectTransform.AnchoredPosition = place.AnchoredPosition;
        _rectTransform.WorldPosition = place.WorldPosition;
    }

    public void SetOn() => Owner.Active = true;

    public void SetOff() => Owner.Active = false;

    public void RotateRight() => _cardRotator.RotateRight();

    public void RotateLeft() => _cardRotator.RotateLeft();

    public void ResetRotation() => _cardRotator.ResetOrientation();

    /// <summary>
    /// Exactly one of the two notices is shown, chosen by canBeFound. The null card makes the
    /// selector pick one of its random papers.
    /// </summary>
    private void PopulateAsMissing(BaseScreenAnimation? picture, bool canBeFound)
    {
        ClearSlots();
        _screen.StartScreen(picture);
        _unknownCardInfo.Active = canBeFound;
        _unachievableCardInfo.Active = !canBeFound;
        _backgroundSelector.SelectBackground(null);
    }

    /// <summary>
    /// If two flips are both on, the later one in the card's list wins; if only the first is on,
    /// its side is returned. When none is on the result is null, and the viewer falls back to the
    /// card's own animation.
    /// </summary>
    private static Sprite? UpperSide(RiddleCard card) =>
        card.Interactions.OfType<FlipImageInteraction>().Select(static flip => flip.UpperSide).LastOrDefault(static side => side is not null);

    private void AddButton(Action action, Sprite? icon)
    {
        var button = _interactionPrefab.Spawn();
        button.Populate(action, icon);
        _slots.Add(button);
    }

    /// <summary>Turns the picture by quarters. Of the three angles only Z, the turn in the table's plane, shows.</summary>
    public sealed class RiddleCardSlotRotator(Widget orientationRoot, Vector3 initialRotation = default)
    {
        private const float Quarter = 90;

        private readonly Widget _orientationRoot = orientationRoot;
        private readonly Vector3 _initialRotation = initialRotation;

        /// <summary>
        /// Built afresh from the widget at each read, with X and Y at zero, so there is no second
        /// copy of the angle to keep in step.
        /// </summary>
        public Vector3 _currentRotation => new(0, 0, _orientationRoot.Rotation);

        /// <summary>
        /// Right is the negative direction: from 0 it sets -90, and a left turn from there sets 0
        /// again. The sum is not wrapped to a full circle here.
        /// </summary>
        public void RotateRight() => ApplyRotation(_currentRotation - Quarter * Vector3.UnitZ);

        public void RotateLeft() => ApplyRotation(_currentRotation + Quarter * Vector3.UnitZ);

        /// <summary>
        /// Goes back to the angle given at construction, which need not be zero.
        /// </summary>
        public void ResetOrientation() => ApplyRotation(_initialRotation);

        public void ApplyRotation(Vector3 angles) => _orientationRoot.Rotation = angles.Z;
    }
}

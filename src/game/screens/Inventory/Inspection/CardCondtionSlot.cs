/*
 * Ties one slot of the inspected item to its condition, which is where the placed card is kept.
 * Populate must come first: it sets the owner, the condition and the buttons, and OnStep does
 * nothing without them. The inject button sends a request to the chooser, whose callback
 * ShowPlacedCard shows the result; Eject empties the slot and populates it afresh. OnStep compares
 * the slot with the bag in each frame and sets the colours and HasCandidate.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Buttons;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Screens.Inventory;

/// <summary>One slot of a combination: it shows the tag that it wants until an item is placed in it.</summary>
public sealed class CardCondtionSlot(
    UIButton ejectButton,
    UIButton injectButton,
    ItemSlotVisionScreen visionScreen,
    Image fullImage,
    CardConditionSlotStateDisplayer stateDisplayer,
    LocalizedText caption) : Component, ICombinationSlot
{
    private readonly UIButton _ejectButton = ejectButton;
    private readonly UIButton _injectButton = injectButton;
    private readonly ItemSlotVisionScreen _visionScreen = visionScreen;
    private readonly Image _fullImage = fullImage;
    private readonly CardConditionSlotStateDisplayer _stateDisplayer = stateDisplayer;

    /// <summary>Kept from frame to frame, so that asking allocates nothing.</summary>
    private readonly List<ItemCard> _otherItems = [];

    private ItemCard? _requestOwner;
    private SlotCardCondition? _currentCondition;
    private IReadOnlyList<ICombinationSlot> _slots = [];

    public CardTag? CardTag => _currentCondition?.expectedTag;

    public ItemCard? PlacedCard => GetSelectedCard();

    /// <summary>Whether the bag holds an item for this slot that is not placed already; as of the last step.</summary>
    public bool HasCandidate { get; private set; }

    public void Populate(ItemCard owner, SlotCardCondition condition, IReadOnlyList<ICombinationSlot> slots)
    {
        _requestOwner = owner;
        _currentCondition = condition;
        // The inspection panel passes its own list and adds slots to it afterwards, so the
        // reference must be kept: a copy made here would lack this slot and the later ones.
        _slots = slots;
        _ejectButton.Populate(() => Eject(owner, condition));
        _injectButton.Populate(() => GameContext.Running.StartCardChoosing(CreateChooseRequest()));
        _visionScreen.StartScreen(condition.expectedTag.Icon);

        var wanted = "Tags/" + condition.expectedTag.name;
        // A tag without a translation gets an empty caption instead of a raw term.
        caption.Initialize(Stage.Translations.HasTerm(wanted) ? wanted : "");
    }

    public ChooseCardRequest CreateChooseRequest() => _requestOwner is { } owner && _currentCondition is { } condition
        ? new ChooseCardRequest(owner, condition, _slots, ShowPlacedCard)
        : throw new InvalidOperationException("A combination slot asks for an item before it is populated.");

    public ItemCard? GetSelectedCard() => _currentCondition?.currentCard;

    public void ClearCurrentCard() => _currentCondition?.currentCard = null;

    protected override void OnStep()
    {
        if (_requestOwner is not { } owner || _currentCondition is not { } condition || GameModel.I is not { } model)
            return;

        // A placed item may have left the bag since. It is ejected first, so that the rest of the
        // step sees the slot as empty.
        if (condition.currentCard is { } placed && !model.HasCard(placed))
            Eject(owner, condition);

        _otherItems.Clear();
        _otherItems.AddRange(model.items);
        // The inspected item cannot fill its own slot.
        _otherItems.Remove(owner);
        _ejectButton.Owner.Active = condition.currentCard is not null;
        _stateDisplayer.HighlightState(couldBeFilled: condition.CouldBeMeetPossible(_otherItems), isFilled: condition.IsMeet());
        _visionScreen.SetBackgroundVisibility(false);
        _fullImage.Enabled = condition.IsMeet();

        // The colours above still count items that lie in the slots. HasCandidate must not, so
        // these are taken out before the condition is asked a second time.
        for (var i = 0; i < _slots.Count; i++)
        {
            if (_slots[i].PlacedCard is { } taken)
                _otherItems.Remove(taken);
        }

        HasCandidate = condition.CouldBeMeetPossible(_otherItems);
    }

    /// <summary>
    /// Callback of the request; it expects the chosen card to be in the condition already. With
    /// none there, the caption is empty.
    /// </summary>
    private void ShowPlacedCard(ChooseCardRequest request)
    {
        _visionScreen.StartScreen(request.Condition.currentCard?.cardAnimation);
        caption.Initialize(request.Condition.currentCard?.NameTerm ?? "");
        GameContext.Running.ItemCardChanged(request.Owner);
    }

    private void Eject(ItemCard owner, SlotCardCondition condition)
    {
        // Cleared before the change is announced, so that whoever reacts finds the slot empty.
        // Populate then brings back the tag's icon and caption.
        ClearCurrentCard();
        GameContext.Running.ItemCardChanged(owner);
        Populate(owner, condition, _slots);
    }
}

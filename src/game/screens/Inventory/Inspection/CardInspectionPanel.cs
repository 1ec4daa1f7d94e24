/*
 * OnCardChoosed fills the panel for one item: name, picture, a fresh row of slots and the use
 * button. The cards placed in the slots are kept in the item's conditions, so they are emptied
 * whenever the row is rebuilt. UpdateState shows the button only while CanUse holds for the
 * current card, and OnStep repeats that check because the bag can change meanwhile. Use checks
 * once more, closes the bag and the riddles' drawer, plays the story card and the sound, and hides
 * the panel.
 */
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Buttons;
using LanternPost.Game.Screens.Pictures;
using LanternPost.Game.Screens.RiddlePanel;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Screens.Inventory;

/// <summary>Shows one item large, with the slots of its combination and the button that uses it.</summary>
public sealed class CardInspectionPanel(
    SceneObject panelRoot,
    Fader fader,
    BaseVisionScreen visionScreen,
    UIButton closeButton,
    LocalizedText itemNameLabel,
    SceneObject conditionsSubpanel,
    UIButton conditionsButton,
    Template<CardCondtionSlot> slotPrototype) : AnimatedBaseMonoFeature(panelRoot, fader), ICardInspectionPanel
{
    private readonly BaseVisionScreen _visionScreen = visionScreen;
    private readonly UIButton _closeButton = closeButton;
    private readonly LocalizedText _itemNameLabel = itemNameLabel;
    private readonly SceneObject _conditionsSubpanel = conditionsSubpanel;
    private readonly UIButton _conditionsButton = conditionsButton;
    private readonly Template<CardCondtionSlot> _cardSlotPrototype = slotPrototype;
    private readonly List<CardCondtionSlot> _cachedSlots = [];
    private ItemCard? _currentCard;

    public override bool IsActive => _panelRoot.Active;

    public IReadOnlyList<CardCondtionSlot> Slots => _cachedSlots;

    IReadOnlyList<ICombinationSlot> ICardInspectionPanel.Slots => _cachedSlots;

    public override void Initialize()
    {
        _closeButton.Populate(Hide);
        _conditionsButton.Owner.Active = false;
        Hide();
    }

    public void OnCardChoosed(ItemCard card)
    {
        _currentCard = card;
        _itemNameLabel.Initialize(card.NameTerm);
        _visionScreen.StartScreen(card.cardAnimation);
        // The slots are rebuilt before UpdateState, which would otherwise judge the item by cards
        // placed at an earlier visit.
        RebuildSlots(card);
        _conditionsButton.Populate(new NamedAction(L2.CardInspectionPanel_Use, () => Use(card)));
        Show();
        UpdateState(card);
    }

    /// <summary>
    /// A change to another card hides the button as well. With no current card, null equals null
    /// here, but CanUse refuses null.
    /// </summary>
    public void UpdateState(ItemCard? card) => _conditionsButton.Owner.Active = card == _currentCard && CanUse(card);

    public override void ClearPanel()
    {
        _visionScreen.StopScreen();
        _panelRoot.Active = false;
        _currentCard = null;
    }

    // The item itself can be given up while it is shown.
    protected override void OnStep()
    {
        if (_conditionsButton.IsRunning)
            UpdateState(_currentCard);
    }

    private static bool CanUse(ItemCard? card)
    {
        // The pattern asks for at least one condition, so an item without a combination can never
        // be used.
        if (card is not { CardCondition.Conditions: [_, ..] conditions } || GameModel.I is not { } model || !model.HasCard(card))
            return false;

        foreach (var condition in conditions)
        {
            // Each condition must be met, and by a card that is still in the bag: with two slots
            // and one filled, the answer is false.
            if (!condition.IsMeet() || (condition is SlotCardCondition { currentCard: { } placed } && !model.HasCard(placed)))
                return false;
        }

        return true;
    }

    private void RebuildSlots(ItemCard card)
    {
        foreach (var old in _cachedSlots)
        {
            // The condition outlives its slot, so a card left in it would still be there when the
            // item is opened again.
            old.ClearCurrentCard();
            old.Owner.Destroy();
        }

        _cachedSlots.Clear();
        _conditionsSubpanel.Active = card.CardCondition.Conditions.Count > 0;
        foreach (var condition in card.CardCondition.Conditions.OfType<SlotCardCondition>())
        {
            condition.currentCard = null;
            var slot = _cardSlotPrototype.Spawn();
            // The slot gets the list before it is in it; it sees itself and its later neighbours
            // because the list is shared.
            slot.Populate(card, condition, _cachedSlots);
            _cachedSlots.Add(slot);
        }
    }

    private void Use(ItemCard card)
    {
        // The bag may have changed since the button was last updated.
        if (!CanUse(card))
            return;

        var game = GameContext.Running;
        // The riddles' drawer too, which the I key opens with the bag, or it would lie over the picture of what was made.
        game.AppFlow.inventoryPanel.ForceCloseInventory();
        game.AppFlow.symbolsPanel.ForceCloseInventory();
        // The story card is optional; without one the sound still plays and the panel still hides.
        // Nothing here takes the items out of the bag.
        if (card.CardCondition.StoryCard is { } story)
            game.PlayStoryCard(story);
        card.CardCondition.combineAudioClip?.Play();
        Hide();
    }
}

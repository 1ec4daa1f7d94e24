/*
 * Spawns a slot for each card that comes in and destroys it when the card goes, keeping slot and
 * card together in a list. Items and riddles have separate lists; changes to the items also
 * refresh the mask and the lit marks. Slots report pointer and drag events here, and the panel
 * passes them to DraggingLogic, which hands a finished drag back to DropCardOnCard. UpdateManually
 * must run during a drag, or the likeness stays where it is.
 */
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Inventory;

/// <summary>The bag: a slot for each item that the player carries, the newest first.</summary>
public sealed partial class InventoryPanel(
    SidePanelView view, Template<InventorySlot> slotPrototype, DragInventorySlot dragIndicator, ISound? startDragSfx, ISound? endDragSfx)
    : BaseInventoryPanel(view)
{
    private static readonly Color RiddleSlotTint = new(1, 0, 0);

    private readonly Template<InventorySlot> _intenvorySlotPrototype = slotPrototype;
    private readonly DragInventorySlot _dragIndicator = dragIndicator;
    private readonly ISound? _startDragSFX = startDragSfx;
    private readonly ISound? _endDragSFX = endDragSfx;
    private readonly List<SlotItemCardWrapper> _cachedSlotes = [];
    /// <summary>
    /// Kept apart from the items, so riddles count neither in SlotCount nor in HasCardsThatFit nor
    /// for the highlights.
    /// </summary>
    private readonly List<RiddleCardWrapper> _cachedRiddles = [];

    public override int SlotCount => _cachedSlotes.Count;

    /// <summary>Whether some item has an empty slot that another item in the bag, not already in one of its slots, could fill.</summary>
    public bool HasCardsThatFit
    {
        get
        {
            // Tries the pairs in both directions, since a slot on one card says nothing about the
            // other: three items take up to nine checks.
            foreach (var owner in _cachedSlotes)
            {
                foreach (var other in _cachedSlotes)
                {
                    if (owner.ItemCard.HasEmptySlotFor(other.ItemCard))
                        return true;
                }
            }

            return false;
        }
    }

    public ItemCard? DraggedCard => _dragIndicator.ItemCard;

    /// <summary>How many items have come into the bag in play, loading aside.</summary>
    public int Taken { get; private set; }

    public override void UpdateManually()
    {
        base.UpdateManually();
        _dragIndicator.FollowPointer();
    }

    public override void AddItemToInventory(ItemCard card, bool fromLoading)
    {
        if (!fromLoading)
            card.audioClip?.Play();

        // The slot stays inactive until it is filled, placed and named. SendToBack puts the newest
        // first on screen, while _cachedSlotes keeps the order of arrival.
        var slot = _intenvorySlotPrototype.Spawn(active: false);
        slot.Populate(card, () => GameContext.Running.InventoryCardClicked(card), this);
        slot.Owner.SendToBack();
        slot.Owner.Named("Item : " + card.Name).Active = true;
        _cachedSlotes.Add(new SlotItemCardWrapper(slot, card));

        // A loaded item appears open at once; it makes no sound and does not raise Taken.
        if (fromLoading)
        {
            slot.OpenInstantly();
        }
        else
        {
            CountAsNew();
            Taken++;
        }

        UpdateMask();
        UpdateHighlights();
    }

    public override void AddItemToInventory(RiddleCard card, bool fromLoading)
    {
        var slot = _intenvorySlotPrototype.Spawn(active: false);
        slot.Tint(RiddleSlotTint);
        // No panel is passed, so a riddle's slot reports neither hovering nor dragging and cannot
        // be dropped on.
        slot.Populate(card, () => GameContext.Running.RiddleCardClicked(card));
        // Outside authoring, or with the setting off, the slot exists but stays hidden.
        slot.Owner.Named("Item : " + card.ItemId).Active = Stage.IsAuthoring && AppSettings.I.DisplayRiddleCardsInInventory;
        _cachedRiddles.Add(new RiddleCardWrapper(slot, card));
    }

    public override void RemoveItemFromInventory(ItemCard card)
    {
        RemoveSlot(_cachedSlotes, entry => entry.ItemCard == card, static entry => entry.InventorySlot,
            "Item: " + card.Name + " not found in inventory, which could be ok");
        ForgetGoneSlots();
        // Comes after the entry has left the list, because the marks are counted from what the
        // list still holds.
        UpdateHighlights();
        UpdateMask();
    }

    public override void RemoveItemFromInventory(RiddleCard card) =>
        RemoveSlot(_cachedRiddles, entry => entry.RiddleCard == card, static entry => entry.InventorySlot,
            "Riddle " + card.name + " not found in inventory. It could be ok");

    public void OnPointerEnter(InventorySlot slot) => DraggingLogic.hoverOver = slot;

    public void OnPointerExit(InventorySlot slot)
    {
        // Entering the next slot may be reported before leaving this one. If B is already under
        // the pointer when A reports its exit, B must stay.
        if (DraggingLogic.hoverOver == slot)
            DraggingLogic.hoverOver = null;
    }

    public void StartDrag(InventorySlot slot)
    {
        if (slot.ItemCard is not { } card)
            return;

        _startDragSFX?.Play();
        _dragIndicator.Populate(card);
        DraggingLogic.StartDrag(slot);
    }

    public void StopDrag(InventorySlot slot)
    {
        // The drop takes its card from the slot and not from the likeness, so clearing the
        // likeness first loses nothing.
        _dragIndicator.Unpopulate();
        _endDragSFX?.Play();
        DraggingLogic.StopDrag(slot);
    }

    /// <summary>Ends a drag without a drop.</summary>
    public void CancelDrag() => _dragIndicator.Unpopulate();

    /// <summary>Inspects the card that was dropped on afresh, with the dragged card in the first slot that takes it.</summary>
    public void DropCardOnCard(ItemCard? dragged, ItemCard? droppedOn)
    {
        if (dragged is null || droppedOn is null || !droppedOn.HasSlotFor(dragged))
            return;

        var game = GameContext.Running;
        // The click comes before the slots are read, as they must be those of the card dropped on.
        // If no slot there wants the dragged card's tag, nothing is placed.
        game.InventoryCardClicked(droppedOn);
        game.AppFlow.cardInspectionPanel.Slots.FirstOrDefault(slot => slot.CardTag == dragged.Tag)?.CreateChooseRequest().Execute(dragged);
    }

    /// <summary>Takes away the slot of the entry that <paramref name="isOfCard"/> picks; a card with none may be spent already.</summary>
    private static void RemoveSlot<T>(List<T> held, Predicate<T> isOfCard, Func<T, InventorySlot> slotOf, string warning)
        where T : class
    {
        // Removes the first match only. A miss changes nothing and is logged only at the
        // GameContext debug level.
        if (held.Find(isOfCard) is { } entry)
        {
            slotOf(entry).Owner.Destroy();
            held.Remove(entry);
        }
        else if (AppSettings.I.IsDebugLevel(DebugTag.GameContext))
        {
            Log.Warning(warning);
        }
    }

    private void UpdateHighlights()
    {
        ItemsTagsHighlighter.UpdateHighlights(_cachedSlotes);
    }
}

public sealed record SlotItemCardWrapper(InventorySlot InventorySlot, ItemCard ItemCard);

public sealed record RiddleCardWrapper(InventorySlot InventorySlot, RiddleCard RiddleCard);

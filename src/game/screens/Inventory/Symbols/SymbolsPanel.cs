/*
 * Keeps the slots in step with the riddles of the running model. A riddle's OnOpened adds its
 * slot, RemoveItemFromInventory takes the slot away once the riddle is solved, and a click hands
 * the riddle to the game context and shuts the panel. Adding and clicking both depend on
 * IsOpenHere, so a slot whose riddle no longer belongs to the current chapter only logs when
 * clicked.
 */
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Inventory;

/// <summary>The side panel that reopens riddles: a symbol for each that was opened in this chapter and is not solved.</summary>
public sealed class SymbolsPanel(SidePanelView view, Template<SymbolInventorySlot> slotPrototype) : SidePanel(view), ISymbolsPanel
{
    private readonly Template<SymbolInventorySlot> _intenvorySlotPrototype = slotPrototype;
    private readonly List<SymbolInventorySlot> _cachedSlots = [];

    public override int SlotCount => _cachedSlots.Count;

    public override void Initialize()
    {
        foreach (var state in GameModel.Running.Riddles)
            state.OnOpened += AddItemToInventory;
    }

    public void AddItemToInventory(RiddleScriptable riddle, bool fromLoading)
    {
        if (FindSymbol(riddle) is not null || !IsOpenHere(riddle))
            return;

        var slot = _intenvorySlotPrototype.Spawn();
        slot.Populate(riddle, () => SymbolClicked(riddle));
        slot.Owner.SendToBack();
        _cachedSlots.Add(slot);
        // Slots added while loading are not news to the player, so they leave the badge alone.
        if (!fromLoading)
            CountAsNew();
        UpdateMask();
    }

    public void RemoveItemFromInventory(RiddleCard card)
    {
        var model = GameModel.Running;
        if (model.currentStoryChapter is not { } chapter || model.GetRiddleWithLocation(card, chapter.location) is not { } state)
            return;

        if (state.solved && FindSymbol(state.RiddleScriptable) is { } symbol)
        {
            symbol.Owner.Destroy();
            _cachedSlots.Remove(symbol);
            ForgetGoneSlots();
        }

        UpdateMask();
    }

    public void Clear()
    {
        foreach (var symbol in Enumerable.Reverse(_cachedSlots))
            symbol.Owner.Destroy();
        _cachedSlots.Clear();
        // The list is empty by now, so this brings any count on the badge down to zero.
        ForgetGoneSlots();
    }

    public void SymbolClicked(RiddleScriptable riddle)
    {
        if (!IsOpenHere(riddle))
        {
            Log.Info("solved or not this chapter");
            return;
        }

        GameContext.Running.RiddleCardClicked(riddle);
        ForceCloseInventory();
    }

    private static bool IsOpenHere(RiddleScriptable riddle)
    {
        var model = GameModel.Running;
        return model.GetRiddle(riddle) is { solved: false }
            && riddle.RelatedLocations.Exists(location => location.locationID == model.currentStoryChapter?.location.locationID);
    }

    /// <summary>
    /// Compares symbols, not riddles: two riddles with the same symbol share one slot, which opens
    /// the one that was added first.
    /// </summary>
    private SymbolInventorySlot? FindSymbol(RiddleScriptable riddle) =>
        _cachedSlots.Find(slot => slot.RiddleScriptable?.RiddleSymbol == riddle.RiddleSymbol);
}

/*
 * Remembers a card's table layout by copying it from the slot, mover and resizer that Initialize
 * receives, and writes it back on Load. Before Initialize, Save and Load change nothing.
 */
namespace LanternPost.Game.Core;

/// <summary>Where the player left one card on the table, and how big.</summary>
public sealed class RiddleSlotSpotRecord(RiddleCard card)
{
    public bool initialized { get; private set; }

    public RiddleCard riddleCard { get; } = card;

    public IRiddleCardSlot? riddleCardSlot { get; private set; }

    public IMovableElement? movableUIElement { get; private set; }

    public IResizableElement? uiResizer { get; private set; }

    public Vector2 position { get; private set; }

    public Vector2 anchoredPosition { get; private set; }

    public Vector2 scale { get; private set; }

    public void Initialize(IRiddleCardSlot slot, IMovableElement mover, IResizableElement resizer)
    {
        initialized = true;
        (riddleCardSlot, movableUIElement, uiResizer) = (slot, mover, resizer);
        // Comes after the references are set, because Save returns early while one is null; the
        // slot's present layout becomes the first record.
        Save();
    }

    public void Save()
    {
        if (riddleCardSlot is null || movableUIElement is null || uiResizer is null)
            return;

        position = riddleCardSlot.WorldPosition;
        anchoredPosition = movableUIElement.TargetPosition;
        scale = uiResizer.CurrentSize;
    }

    public void Load()
    {
        // Only the world position and the size are put back; anchoredPosition is recorded but not
        // applied here.
        riddleCardSlot?.WorldPosition = position;
        uiResizer?.ApplySizeDelta(scale);
    }
}

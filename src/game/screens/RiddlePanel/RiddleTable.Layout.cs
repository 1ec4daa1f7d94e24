using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Widgets;

namespace LanternPost.Game.Screens.RiddlePanel;

// Dealing the cards, and remembering where the player left them.
public sealed partial class RiddleTable
{
    private static void RememberLayout(RiddleState riddle) => riddle.Slots.ForEach(static record => record.Save());

    private void LayOutCards(RiddleState riddle)
    {
        foreach (var spot in _slots)
            spot.Slot.SetOff();

        foreach (var (record, spot) in riddle.Slots.Zip(_slots))
        {
            spot.Slot.SetOn();
            Fill(spot.Slot, record.riddleCard);
            if (riddle.initalized)
            {
                record.Load();
                continue;
            }

            spot.Slot.CopyPositionFromTransform(spot.Position);
            spot.Slot.ResizeUIElement.ApplySizeDelta(spot.ResizeUIElementSource.InitalSizeDelta);
        }

        if (!riddle.initalized)
            riddle.InitializesSlots(_slots.ConvertAll(static spot => spot.Slot));
        RememberLayout(riddle);
    }

    // A card that can no longer be found says so at every opening: told "not found yet" the second time, a player looked for it.
    private void Fill(RiddleCardSlot slot, RiddleCard card)
    {
        if (GameModel.Running.HasCard(card))
            slot.Populate(card, this);
        else if (!card.IsAchievable())
            slot.PopulateAsUnachievable(_unachievableCardAnimation);
        else
            slot.PopulateAsEmpty(_emptyCardAnimation);
    }

    /// <summary>A slot, with the place and the size that it takes when a riddle is first opened.</summary>
    public sealed record RiddleCardSlotPosition(Widget? Position, UIElementResizer ResizeUIElementSource, RiddleCardSlot Slot);
}

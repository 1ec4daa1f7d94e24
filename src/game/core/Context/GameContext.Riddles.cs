/*
 * Gathers riddle cards and carries a riddle from click to solution. A click looks up the riddle's
 * state and opens the table, which gets CloseRiddle as its callback; a solved riddle then plays
 * its story card.
 */
namespace LanternPost.Game.Core;

public sealed partial class GameContext
{
    public BaseScreenAnimation? EmptyRiddleCardSlotAnimation => _db.EmptyRiddleCardAnimation;

    public BaseScreenAnimation? UnachievableRiddleCardSlotAnimation => _db.UnachievableRiddleCardanimation;

    public void AddToInventory(RiddleCard card, bool fromLoading)
    {
        if (_model.IsRiddleSolved(card))
        {
            Log.Info("DONT add this card to inventory as it riddle is already solved");
            return;
        }

        _app.inventoryPanel.AddItemToInventory(card, fromLoading);
        _model.riddleCards.Add(card);
    }

    public void RemoveFromInventory(RiddleCard card)
    {
        _app.inventoryPanel.RemoveItemFromInventory(card);
        _app.symbolsPanel.RemoveItemFromInventory(card);
        _model.riddleCards.Remove(card);
    }

    public void RiddleCardClicked(RiddleCard card) => OpenRiddleFromState(_model.GetRiddle(card));

    public void RiddleCardClicked(RiddleScriptable riddle) => OpenRiddleFromState(_model.GetRiddle(riddle));

    public void OpenRiddleFromState(RiddleState? state)
    {
        // A click on a riddle that has no state, or is already solved, opens nothing.
        if (state is { solved: false })
            _app.riddleTable.OpenRiddlePanel(state, CloseRiddle);
    }

    private void CloseRiddle(RiddleState state, bool solved)
    {
        _app.riddleTable.CloseRiddleTable(state);
        if (!solved)
            return;

        // Marked before the card plays, because the card's options may depend on this riddle being
        // solved and are checked while it is shown.
        state.MarkAsSolved();
        PlayStoryCard(state.RiddleScriptable.SolvedCard);
    }
}

using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Credits;

/// <summary>The ending's slots, and the words that open and close it.</summary>
/// <param name="records">One slot for each ending that needs something carried.</param>
/// <param name="opening">Its paragraph opens the ending.</param>
/// <param name="closing">Its paragraph is the label of the button that leads to the credits.</param>
public sealed class FinalPanelData(IReadOnlyList<EndGameItemSlot> records, FinalEndingStage opening, FinalEndingStage closing)
{
    private readonly IReadOnlyList<EndGameItemSlot> _records = records;

    public IReadOnlyList<EndGameItemSlot> Records => _records;

    public FinalEndingStage intialKey { get; } = opening;

    public FinalEndingStage lastKeyConfirmation { get; } = closing;
}

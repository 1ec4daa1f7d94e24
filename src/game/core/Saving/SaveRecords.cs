namespace LanternPost.Game.Core;

/// <summary>One riddle in the save file.</summary>
public sealed record RiddleRecord(
    bool opened,
    string uniqueRiddleId,
    bool solved,
    IReadOnlyList<RiddleRecord.RiddleCardRecord> riddleCards,
    IReadOnlyList<RiddleRecord.RiddleHintRecord> riddleHints,
    string notes = "")
{
    public static RiddleRecord Of(RiddleState state, GameModel model) => new(
        state.opened,
        state.RiddleScriptable.UniqueId,
        state.solved,
        state.RiddleScriptable.Cards.ConvertAll(card => new RiddleCardRecord(SaveParser.ComposeRiddleCardId(card), model.HasCard(card))),
        [.. state.hintStates.Select((hint, index) => new RiddleHintRecord(index, hint.used))],
        state.notes);

    public sealed record RiddleCardRecord(string uniqueCardId, bool owned);

    public sealed record RiddleHintRecord(int hintIndex, bool used);
}

/// <summary>One item of the bag in the save file.</summary>
public sealed record ItemCardRecord(string uniqueItemId, ItemCardRecord.ItemState itemState = ItemCardRecord.ItemState.Owned)
{
    public enum ItemState
    {
        Unowned = 0,
        Owned = 1,
        Used = 2,
    }

    public static ItemCardRecord Of(ItemCard card) => new(card.ComposeUniqueID());
}

public sealed record PlayerRecord(int stamina);

/// <summary>The played flag of every card.</summary>
public sealed record CardsHistory(IReadOnlyList<CardsHistory.CardRecord> cards)
{
    public sealed record CardRecord(string id, bool played);
}

/// <summary>The chapter, by its location's number, and its sectors.</summary>
public sealed record LocationRecord(int locationID, IReadOnlyList<LocationPartRecord> parts);

public sealed record LocationPartRecord(int coordinates, bool used)
{
    public static LocationPartRecord Of(LocationPartModel sector) => new((int)sector.SectorCoordinates, sector.used);
}

/// <summary>The story log of the current chapter.</summary>
public sealed record StoryRecord(IReadOnlyList<StoryCardRecord> Records);

/// <param name="rt">The kind of entry.</param>
/// <param name="str">Its term; empty for a divider.</param>
/// <param name="played">Whether it is a button that was chosen.</param>
public sealed record StoryCardRecord(RecordType rt, string str, bool played)
{
    public static StoryCardRecord Of(StoryHistoryRecord entry) =>
        new(entry.recordType, entry.keyText, entry is { recordType: RecordType.Button, wasChoosed: { IsAlive: true, WasChosen: true } });
}

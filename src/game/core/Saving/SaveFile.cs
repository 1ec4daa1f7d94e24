using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace LanternPost.Game.Core;

/// <summary>A snapshot of the whole game. Its members' names and order, and those of its records, are the format of the save.</summary>
public sealed class SaveFile
{
    [JsonConstructor]
    public SaveFile()
    {
    }

    /// <exception cref="InvalidOperationException">No chapter is loaded.</exception>
    [SetsRequiredMembers]
    public SaveFile(string slot, string date, GameContext context, GameModel model)
    {
        var chapter = context.GetCurrentStoryChapter ?? throw new InvalidOperationException("A save needs a chapter.");
        Riddles = model.Riddles.ConvertAll(state => RiddleRecord.Of(state, model));
        InventoryItems = [.. context.InventoryCards.Select(ItemCardRecord.Of)];
        slotID = slot;
        saveDate = date;
        playerRecord = new PlayerRecord(model.CurrentStaminaPoints);
        cardsHistory = new CardsHistory(context.AllCards.ConvertAll(card => new CardsHistory.CardRecord(card.CardId, card.Played)));
        locationRecord = new LocationRecord(chapter.location.locationID, [.. context.GetMapData.Select(LocationPartRecord.Of)]);
        storyRecord = new StoryRecord([.. context.History.Select(StoryCardRecord.Of)]);
    }

    [JsonPropertyName("_riddles")]
    public required IReadOnlyList<RiddleRecord> Riddles { get; init; }

    [JsonPropertyName("_inventoryItems")]
    public required IReadOnlyList<ItemCardRecord> InventoryItems { get; init; }

    public string? slotID { get; init; }

    /// <summary>In the device's short form; it is never read back.</summary>
    public string? saveDate { get; init; }

    public required PlayerRecord playerRecord { get; init; }

    public required CardsHistory cardsHistory { get; init; }

    public required LocationRecord locationRecord { get; init; }

    public required StoryRecord storyRecord { get; init; }

    /// <exception cref="InvalidDataException">The text is not a whole save.</exception>
    public static SaveFile Parse(string json)
    {
        var save = StoredJson.Read(json, StoredJson.Forms.SaveFile);

        // The reader refuses a member that is missing or null, but not a null within a list.
        var whole = NoGaps(save.Riddles) && NoGaps(save.InventoryItems) && NoGaps(save.cardsHistory.cards)
            && NoGaps(save.locationRecord.parts) && NoGaps(save.storyRecord.Records)
            && save.Riddles.All(riddle => NoGaps(riddle.riddleCards) && NoGaps(riddle.riddleHints));
        return whole ? save : throw new InvalidDataException("A list lacks one of its records.");

        static bool NoGaps(IEnumerable<object?> records) => !records.Contains(null);
    }

    public string ToJson() => StoredJson.Write(this, StoredJson.Forms.SaveFile);
}

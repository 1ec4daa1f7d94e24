/*
 * Rebuilds a running game from a parsed save. LoadSave empties the game first, then restores the
 * chapter with its sectors, the stamina, the played flags, the items and the riddles, and ends
 * with the context's own loading step and the map. Records are matched to content by id, and one
 * that matches nothing does not stop those after it. The methods share no fields: they work by
 * changing the context, its model and the cards of the database.
 */
namespace LanternPost.Game.Core;

/// <summary>Applies a save to a game that has just been initialised. What no longer fits the content is logged and skipped.</summary>
public static class GameLoader
{
    public static void LoadSave(SaveFile save, GameContext context, DataBase dataBase)
    {
        ClearGame(context, dataBase);
        LoadLocation(save.locationRecord, context, dataBase);
        context.ChangeStamina(save.playerRecord.stamina);
        LoadPlayedFlags(save.cardsHistory, dataBase);
        foreach (var item in save.InventoryItems)
            LoadItem(item, context, dataBase);
        foreach (var riddle in save.Riddles)
            LoadRiddle(riddle, context, dataBase);
        context.LoadSavedGameNow(save);
        context.InitializeMap();
    }

    private static void ClearGame(GameContext context, DataBase dataBase)
    {
        dataBase.Initialize();
        context.ResetStaminaService();
        // Walks a copy, because a list that is changed during its own ForEach throws.
        context.Model.items.ToList().ForEach(context.RemoveFromInventory);
        context.Model.riddleCards.ToList().ForEach(context.RemoveFromInventory);
    }

    private static void LoadLocation(LocationRecord record, GameContext context, DataBase dataBase)
    {
        if (dataBase.Chapters.Find(chapter => chapter.location.locationID == record.locationID) is not { } saved)
        {
            Log.Error($"Corrupted save file : cannot find location {record.locationID}");
            // Sectors belong to the chapter, so none are restored without it; LoadSave still goes
            // on to the stamina, cards and riddles.
            return;
        }

        context.InvokeLoadChapter(saved);
        foreach (var part in record.parts)
        {
            // LocationPartRecord.Of stored the coordinates as an int, and the cast turns them
            // back.
            if (context.Model.FindSector((Coordinates)part.coordinates) is { } sector)
                sector.used = part.used;
            else
                Log.Error($"Corrupted save file : cannot find sector {part.coordinates}");
        }
    }

    private static void LoadPlayedFlags(CardsHistory history, DataBase dataBase)
    {
        // Unlike a dictionary, a lookup accepts duplicate ids and gives an empty sequence for an
        // unknown one. Where cards share an id, only the first receives the flag.
        var cards = dataBase.AllCards.ToLookup(card => card.CardId);
        foreach (var record in history.cards)
        {
            if (cards[record.id].FirstOrDefault() is not { } card)
                Log.Warning($"Corrupted save file : cannot find card {record.id}");
            else if (record.played)
                card.MarkAsPlayed();
            else
                card.InitializeCardState();
        }
    }

    private static void LoadItem(ItemCardRecord record, GameContext context, DataBase dataBase)
    {
        if (dataBase.Items.Find(item => item.ComposeUniqueID() == record.uniqueItemId) is { } card)
            context.AddToInventory(card, fromLoading: true);
        else
            Log.Warning($"Corrupted save file : cannot find card {record.uniqueItemId}");
    }

    private static void LoadRiddle(RiddleRecord record, GameContext context, DataBase dataBase)
    {
        var riddle = dataBase.Riddles.Find(candidate => candidate.UniqueId == record.uniqueRiddleId);
        if (riddle is null)
        {
            Log.Error($"Corrupted save file : cannot find riddle {record.uniqueRiddleId}");
            return;
        }

        // Must come before the state is looked up, since Cards[0] throws on an empty list.
        if (riddle is { Cards: [] })
        {
            Log.Error($"Riddle {record.uniqueRiddleId} has no cards and is not restored");
            return;
        }

        var state = context.Model.GetRiddle(riddle.Cards[0]);
        // A solved riddle gets its mark and nothing more: the record's hints, notes and owned
        // cards are not applied.
        if (record.solved)
        {
            state?.MarkAsSolved();
            return;
        }

        if (state is not null)
            LoadRiddleState(record, riddle, state);
        // Owned cards are handed back even when the model has no state for the riddle.
        foreach (var owned in record.riddleCards.Where(card => card.owned))
        {
            if (riddle.Cards.Find(candidate => SaveParser.ComposeRiddleCardId(candidate) == owned.uniqueCardId) is { } card)
                context.AddToInventory(card, fromLoading: true);
            else
                Log.Error($"Corrupted save file : cannot find riddle card {owned.uniqueCardId}");
        }
    }

    private static void LoadRiddleState(RiddleRecord record, RiddleScriptable riddle, RiddleState state)
    {
        if (record.opened)
            state.SetOpened(riddle, fromLoading: true);

        foreach (var saved in record.riddleHints)
        {
            // An index outside the list gives null instead of throwing: with three hints, 0 to 2
            // are found, while 3 or -1 is logged.
            if (state.hintStates.ElementAtOrDefault(saved.hintIndex) is { } hint)
                hint.used = saved.used;
            else
                Log.Error($"Corrupted save file : cannot find hint {saved.hintIndex} of riddle {record.uniqueRiddleId}");
        }

        state.textureCreated = true;
        state.LoadTexture();
        state.notes = record.notes;
    }
}

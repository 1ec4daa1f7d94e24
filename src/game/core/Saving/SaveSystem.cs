using System.Globalization;

namespace LanternPost.Game.Core;

/// <summary>The single save slot.</summary>
public sealed partial class SaveSystem(GameLoop gameLoop)
{
    private const string _saveFileKey = "SaveFile";

    private static Task? _warmingUp;

    private readonly GameLoop _gameLoop = gameLoop;

    public static string SlotID => "1";

    private static string SaveKey => ComposeSaveKey(SlotID);

    public static string ComposeSaveKey(string slotID) => _saveFileKey + "_" + slotID;

    public static string SaveDate() => Stage.Current.Today.ToString("d", CultureInfo.CurrentCulture);

    public static SaveFile CreateSave(GameContext context, GameModel model) => new(SlotID, SaveDate(), context, model);

    public static void SaveGame(GameContext context) => SaveGameState(context);

    public static void SaveGameState(GameContext context)
    {
        if (context.GetCurrentStoryChapter is null)
        {
            Log.Error("The game is not saved: no chapter is loaded");
            return;
        }

        SaveService.Saves.SaveFile.SetString(SaveKey, CreateSave(context, context.Model).ToJson());
        SaveService.Saves.SaveFile.Save();
    }

    /// <summary>Readies the serializer on another thread: its first use would otherwise stall the player's first click.</summary>
    public static void WarmUp() => _warmingUp ??= Task.Run(new SaveFile
    {
        Riddles = [new(false, "", false, [new("", false)], [new(0, false)])],
        InventoryItems = [new("")],
        playerRecord = new(0),
        cardsHistory = new([new("", false)]),
        locationRecord = new(0, [new(0, false)]),
        storyRecord = new([new(RecordType.Text, "", false)]),
    }.ToJson);

    public static void ClearAutoSave()
    {
        SaveService.Saves.SaveFile.DeleteKey(SaveKey);
        SaveService.Saves.SaveFile.Save();
    }

    /// <summary>Drawings are stored apart from the slot, and would otherwise come back in a later game.</summary>
    public static void ClearDrawings(IEnumerable<RiddleScriptable> riddles)
    {
        foreach (var riddle in riddles)
            SaveService.Saves.SaveTextures.DeleteKey(SaveParser.ComposeTextureId(riddle));
        SaveService.Saves.SaveTextures.Save();
    }

    public void SaveGame()
    {
        if (_gameLoop.GameContext is { } context)
            SaveGameState(context);
    }

    public bool IsSaveFileExists() => SaveService.Saves.SaveFile.HasKey(SaveKey);

    public string StoredSave() => SaveService.Saves.SaveFile.GetString(SaveKey);

    public bool IsSaveFilePending() => SaveService.Saves.SaveFile.IsPending(SaveKey);

    /// <summary>Whether a save was stored in a form that cannot be read, so that Continue is missing for a reason the player should hear.</summary>
    public bool IsSaveFileUnreadable() => !IsSaveFileExists() && SaveService.Saves.SaveFile.IsUnreadable(SaveKey);

    /// <summary>Applies the slot to the game that has just been initialised. A slot that is missing or damaged applies nothing.</summary>
    public void LoadGame()
    {
        if (_gameLoop.GameContext is null || ReadSlot() is not { } save)
            return;

        LoadSave(save, _gameLoop);
        if (AppSettings.I.IsDebugLevel(DebugTag.SaveSystem))
            Log.Info("Game loaded");
    }

    public void LoadSave(SaveFile save, GameLoop loop) => loop.LoadSave(save);

    private SaveFile? ReadSlot()
    {
        if (!IsSaveFileExists())
        {
            Log.Error("No save file found");
            return null;
        }

        try
        {
            return SaveFile.Parse(SaveService.Saves.SaveFile.GetString(SaveKey));
        }
        catch (InvalidDataException damage)
        {
            Log.Error("The save file cannot be read: " + damage.Message);
            return null;
        }
    }
}

/*
 * Builds the game's database and its settings. ReadDataBase copies the records of the other
 * catalogs into new lists, so they must be declared before it runs; a record added to a catalog
 * later would not be in the database. The "settings" section may be left out, "game" may not.
 */
using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>Reads the sections "game" and "settings".</summary>
internal static class GameReader
{
    public static DataBase ReadDataBase(LoadContext load)
    {
        var body = load.Single("game");
        var listed = load.Chapters.FindAll(body.Required("chapters"));
        // Without the IsMap test, a "game" section that is missing or malformed would also bring
        // one fault for each chapter.
        foreach (var chapter in load.Chapters.Records.Where(chapter => body.IsMap && !listed.Contains(chapter)))
            load.Fault(chapter, $"chapter '{chapter.name}' is not in the game's 'chapters'; list it at {body["chapters"].Place}");

        // Union puts the listed chapters first, in their order and without repeats, then adds
        // those not listed. With "b, a" listed and records a, b and c, the result is b, a, c, so
        // an unlisted chapter is reported but still present.
        var dataBase = new DataBase(body["name"].Text())
        {
            InitialChapter = load.Chapters.Find(body.Required("firstChapter")),
            Chapters = [.. listed.Union(load.Chapters.Records)],
            Riddles = [.. load.Riddles.Records],
            DoomCards = [.. load.DoomCards.Records],
            StoryCards = [.. load.Cards.Records],
            Items = [.. load.Items.Records],
            EmptyRiddleCardAnimation = load.Pictures.Picture(body.Required("emptyRiddleCard")),
            UnachievableRiddleCardanimation = load.Pictures.Picture(body.Required("lostRiddleCard")),
        };
        return load.Placed(dataBase, body);
    }

    public static AppSettings ReadSettings(LoadContext load)
    {
        var body = load.Single("settings", required: false);
        return new AppSettings
        {
            DebugLevels = [.. body["debugTags"].Entries().Select(DebugLevel)],
            DebugMode = body["debugMode"].Flag(),
            UniversalAnswer = body["universalAnswer"].Text(),
            RequireAllRiddleCardToSolveIt = body["allCardsToSolve"].Flag(),
            RequireAllRiddleCardEnableHints = body["allCardsForHints"].Flag(),
            DisplayRiddleCardsInInventory = body["riddleCardsInBag"].Flag(true),
        };
    }

    /// <summary>
    /// A key that is not a DebugTag is filed under DebugTag.Default.
    /// </summary>
    private static DebugLevel DebugLevel(YamlEntry entry) => new(entry.Key.Choice<DebugTag>() ?? DebugTag.Default, entry.Value.Flag());
}

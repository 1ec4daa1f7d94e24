/*
 * Loads in stages that build on one another. DeclareRecords makes the records by name, FillRecords
 * reads their bodies, the readers add what remains to a GameContent, and CheckRules looks over the
 * result. One LoadContext carries the catalogs and the list of faults through all of it, and Load
 * returns the content together with those faults.
 */
using LanternPost.Game.Audio;
using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>Turns the content folder into records, and checks the rules that keep a player from getting stuck.</summary>
public static class ContentLoader
{
    /// <summary>Never throws, however damaged the files are.</summary>
    public static LoadResult Load(string folder)
    {
        var load = new LoadContext(folder);
        DeclareRecords(load);
        FillRecords(load);
        var content = new GameContent
        {
            DataBase = GameReader.ReadDataBase(load),
            AppSettings = GameReader.ReadSettings(load),
            Translations = load.Translations,
            Sprites = load.Pictures.Library,
            Dioramas = load.Dioramas,
            Achievements = AchievementReader.Read(load),
            Ending = EndingReader.Read(load),
            Tutorials = TutorialReader.Read(load),
            Sounds = new SoundBank { Effects = load.Sounds.ToDictionary(), Loops = load.Loops.ToDictionary() }.WithMusic(load),
        };

        // Goes over the roots of the YAML files parsed so far, so it has to come after the last
        // reader; a file parsed later would be left out.
        load.Folder.ReportUnknownFields();
        // Comes before the result is made, so that broken rules are listed among its faults.
        CheckRules(load, content);
        return new LoadResult(content, load.Faults.InOrderToMend());
    }

    /// <summary>
    /// Gives each record its name before any body is read, so that bodies can refer to one another
    /// whatever their order. Sounds and loops are the exception: their values are read here, and
    /// they have no turn in FillRecords.
    /// </summary>
    private static void DeclareRecords(LoadContext load)
    {
        load.Sounds.Declare(load.Section("sounds"), entry => load.ReadSound(entry.Value));
        load.Loops.Declare(load.Section("loops"), entry => load.ReadLoop(entry.Value));
        Declare(load.Tags, name => new CardTag(name));
        Declare(load.Cards, name => new StoryCard(name));
        Declare(load.DoomCards, name => new DoomCard(name));
        Declare(load.Items, name => new ItemCard(name));
        Declare(load.RiddleCards, name => new RiddleCard(name));
        Declare(load.Riddles, name => new RiddleScriptable(name));
        Declare(load.Maps, name => new MapTemplate(name));
        Declare(load.Chapters, name => new StoryChapter(name));
        load.Pictures.Declare(load.Section("pictures"));

        // Takes the section's name from the catalog itself and uses only the entry's name and key;
        // the body is left for Fill.
        void Declare<T>(Catalog<T> catalog, Func<string, T> create)
            where T : class => catalog.Declare(load.Section(catalog.Section), entry => load.Placed(create(entry.Name), entry.Key));
    }

    private static void FillRecords(LoadContext load)
    {
        load.Tags.Fill((tag, body) => tag.Icon = load.Pictures.Sprite(body.Required("icon")));
        load.Cards.Fill(load.ReadStoryCard);
        load.DoomCards.Fill(load.ReadDoomCard);
        load.Items.Fill(load.ReadItem);
        load.Chapters.Fill(load.ReadChapter);

        // After the chapters, whose locations riddles refer to.
        load.RiddleCards.Fill(load.ReadRiddleCard);
        load.Riddles.Fill(load.ReadRiddle);

        // Last, as they wait for the dioramas.
        load.Maps.Fill(load.ReadMap);
    }

    private static void CheckRules(LoadContext load, GameContent content)
    {
        // Worked out once from the filled database, for both the chapter rules and the loop rule.
        var reach = new ChapterReach(content.DataBase);
        ChapterRules.Check(load, content.DataBase, reach);
        UnloadRule.Check(load, content.DataBase);
        LoopRule.Check(load, content.DataBase, reach);
        ChoiceRules.Check(load, content.DataBase, content.Ending);
        DoomCardRules.Check(load, content.DataBase);
        RiddleRules.Check(load, content.DataBase);
    }
}

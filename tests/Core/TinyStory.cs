/*
 * Builds the content that the tests play, save and load, wired together in the constructor. Each
 * instance has its own cards, which matters because played marks live on them. The names, ids and
 * order here appear in the expected save, so a change must be made in both.
 */
using LanternPost.Game.Core;

namespace LanternPost.Tests.Core;

/// <summary>The least content that uses every part of the save: one chapter of two sectors, two items, a riddle and two doom cards.</summary>
internal sealed class TinyStory
{
    public TinyStory()
    {
        // Source of the 2 stamina that a started game has.
        Arrival.backendActions.relatedActions.Add(new GainStaminaAction(2));
        Well.backendActions.relatedActions.Add(new TakeCardAction(Rope));
        Map.Sectors.AddRange([new(Coordinates.R_1_1, Well), new(Coordinates.R_2_3, Inn)]);
        // Property initializers have run by now, so the cards exist. Chapter and Riddle must be
        // set before DataBase, which lists them.
        Chapter = new StoryChapter("Village") { storyCard = Arrival, location = new Location(4), mapPrefab = Map };
        Riddle = new RiddleScriptable("Clock")
        {
            RiddleId = "7",
            Cards = [Face, Hand],
            Hints = [new(new("Hint1")), new(new("Hint2"))],
            SolvedCard = Solved,
        };
        Rope.Tag = Cord;
        DataBase = new DataBase
        {
            InitialChapter = Chapter,
            Chapters = [Chapter],
            Riddles = [Riddle],
            DoomCards = [Gutter, Wick],
            StoryCards = [Arrival, Well, Inn, Solved],
            Items = [Hook, Rope],
        };
    }

    public StoryCard Arrival { get; } = Card("Arrival");
    public StoryCard Well { get; } = Card("Well");
    public StoryCard Inn { get; } = Card("Inn");
    public StoryCard Solved { get; } = Card("Solved");
    public DoomCard Gutter { get; } = new("Gutter") { storyPartText = new("D/Gutter") };
    public DoomCard Wick { get; } = new("Wick") { storyPartText = new("D/Wick") };
    public CardTag Cord { get; } = new("Cord");
    /// <summary>
    /// The save joins name and ItemId, here as "Rope_r"; the riddle becomes "Clock_7" likewise.
    /// </summary>
    public ItemCard Rope { get; } = new("Rope") { ItemId = "r" };
    public ItemCard Hook { get; } = new("Hook") { ItemId = "h" };
    public RiddleCard Face { get; } = new("Face") { ItemId = "f" };
    public RiddleCard Hand { get; } = new("Hand") { ItemId = "g" };
    public MapTemplate Map { get; } = new("Village");
    public RiddleScriptable Riddle { get; }
    public StoryChapter Chapter { get; }
    public DataBase DataBase { get; }

    /// <summary>
    /// A story card's save id joins its name and text id: "Well" gives "Well_S/Well".
    /// </summary>
    private static StoryCard Card(string name) => new(name) { storyPartText = new("S/" + name) };
}

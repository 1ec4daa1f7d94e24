namespace LanternPost.Game.Core;

/// <summary>The registry of all content. The order of each list is the order of the save file.</summary>
public sealed partial class DataBase(string name = "") : DataAsset(name)
{
    public string dataBaseName { get; set; } = name;

    public StoryChapter? InitialChapter { get; set; }

    public List<StoryChapter> Chapters { get; init; } = [];

    public List<RiddleScriptable> Riddles { get; init; } = [];

    /// <summary>The cards of every riddle, riddle by riddle.</summary>
    public IEnumerable<RiddleCard> RiddleCards => Riddles.SelectMany(static riddle => riddle.Cards);

    /// <summary>In the order in which they are drawn.</summary>
    public List<DoomCard> DoomCards { get; init; } = [];

    public List<BaseCard> StoryCards { get; init; } = [];

    /// <summary>Shown in a table slot whose card is not found yet.</summary>
    public BaseScreenAnimation? EmptyRiddleCardAnimation { get; set; }

    /// <summary>Shown in a table slot whose card can no longer be found.</summary>
    public BaseScreenAnimation? UnachievableRiddleCardanimation { get; set; }

    public List<ItemCard> Items { get; init; } = [];

    /// <summary>A new list of the doom cards followed by the story cards.</summary>
    public List<BaseCard> AllCards => [.. DoomCards, .. StoryCards];

    /// <summary>Forgets which cards an earlier game played, and what it placed in the items' slots.</summary>
    public void Initialize()
    {
        foreach (var card in AllCards)
            card.InitializeCardState();
        foreach (var slot in Items.SelectMany(static item => item.CardCondition.Conditions).OfType<SlotCardCondition>())
            slot.ClearCurrentTag();
    }
}

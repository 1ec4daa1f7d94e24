using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Inventory;

namespace LanternPost.Tests.Support;

// The bag, the symbols, the lantern and the way out of a chapter. Items and riddles go by the names of their records.
internal sealed partial class TestGame
{
    /// <summary>The tabs take this long to come into view after the first oil.</summary>
    private const float TabEntranceTime = 2;

    public List<string> Carried => Model.items.ConvertAll(item => item.name);

    /// <summary>A new game on the first map, with no choice open, the tabs in view, and these items besides the letter.</summary>
    public static TestGame OnTheMap(params string[] carrying) => Start().ChooseUntilFree().Give(carrying).Settle(TabEntranceTime);

    public ItemCard Item(string name) => Content.DataBase.Items.Single(item => item.name == name);

    public StoryCard StoryCard(string name) => Content.DataBase.StoryCards.OfType<StoryCard>().Single(card => card.name == name);

    /// <summary>Takes the first option until no choice is open; content whose first options go round for ever fails.</summary>
    public TestGame ChooseUntilFree()
    {
        const int MostChoices = 100;
        for (var chosen = 0; OpenChoices is [var first, ..]; chosen++)
        {
            if (chosen == MostChoices)
                throw new InvalidOperationException($"After {MostChoices} first options, '{first}' is still offered.");
            Click(first);
        }

        return this;
    }

    /// <summary>Puts items in the bag without playing for them.</summary>
    public TestGame Give(params string[] items)
    {
        foreach (var item in items)
            Context.AddToInventory(Item(item), fromLoading: false);
        return Settle();
    }

    public TestGame SetOil(int stamina)
    {
        Context.ChangeStamina(stamina);
        return Settle();
    }

    public TestGame OpenBag() => SetPanel(Context.AppFlow.inventoryPanel, "BagTab", open: true);

    public TestGame CloseBag() => SetPanel(Context.AppFlow.inventoryPanel, "BagTab", open: false);

    public Widget Slot(string item) =>
        (Widget)Scene.Root.FindAll<InventorySlot>().Single(slot => slot.ItemCard?.name == item).Owner;

    public TestGame Inspect(string item) => OpenBag().Click(Slot(item));

    /// <summary>Drags one item on another, turning the wheel on the way if the bag is long.</summary>
    public TestGame DragItem(string item, string onto)
    {
        var start = OpenBag().Reach(Slot(item));
        MoveTo(start);
        Press();
        MoveTo(start + Slot(item).ScreenRect.Size / 4);
        MoveTo(Reach(Slot(onto)));
        Release();
        return Settle();
    }

    /// <summary>Drags the first part on the owner, picks the other parts in the chooser, and uses them together.</summary>
    public TestGame Combine(string owner, params string[] parts)
    {
        DragItem(parts[0], owner);
        foreach (var part in parts.Skip(1))
            Place(part);
        return Click("UI/CardInspectionPanel_Use");
    }

    /// <summary>Fills the first empty slot of the inspected item that takes this one, through the chooser.</summary>
    public TestGame Place(string item)
    {
        var slot = Scene.Root.FindAll<CardCondtionSlot>().First(slot => slot.PlacedCard is null && slot.CardTag == Item(item).Tag);
        return Click(FindAll("Inject").Single(place => place.IsWithin(slot.Owner))).Pick(item);
    }

    /// <summary>Clicks an item in the open chooser.</summary>
    public TestGame Pick(string item) => Click("ChooserPanel/" + Item(item).NameTerm);

    public TestGame ReopenRiddle(string riddle) => SetPanel(Context.AppFlow.symbolsPanel, "SymbolsTab", open: true).Click("Symbol : " + riddle);

    /// <summary>Draws a doom card and takes its free oil, or gives an item up for more. The free option is a card's first.</summary>
    public TestGame TendLantern(string? givingUp = null)
    {
        Click("DoomButton");
        if (givingUp is not null)
            Click(OpenChoices[^1]).Pick(givingUp);
        return Click(OpenChoices[0]);
    }

    public TestGame MoveOn() => Hold("Exit/Leave");

    private TestGame SetPanel(IFeature panel, string tab, bool open)
    {
        if (panel.IsActive == open)
            return this;

        if (!IsReachable(Find(tab)))
            Settle(TabEntranceTime);
        return Click(tab);
    }
}

/*
 * Tests how carried items are combined: by dragging one onto another, or by inspecting one and
 * choosing parts for its slots. The tests read the outcome from what is carried, from the rows of
 * the chooser and from the slots of the inspection panel. Placed gives the slots in order with
 * null for an empty one, and Offered gives the chooser's rows.
 */
using LanternPost.Engine.Input;
using LanternPost.Game.Core;
using LanternPost.Game.Loading;
using LanternPost.Game.Screens.Inventory;
using LanternPost.Game.Settings;

namespace LanternPost.Tests.Screens;

public sealed class CombiningTests
{
    private const string Use = "UI/CardInspectionPanel_Use";

    [Fact]
    public void Dragging_one_part_and_choosing_the_other_makes_the_new_item_and_clears_the_screen()
    {
        // The riddles' drawer, open beside the bag, would lie over the picture that the new item brings.
        using var game = TestGame.OnTheMap("Laces", "BeltLong", "BeltShort").Key(Key.I).Settle(1).Combine("Laces", "BeltLong", "BeltShort");
        // The three parts are used up and one new item takes their place beside the Letter.
        Assert.Equal(["Letter", "DriveBelt"], game.Carried);
        Assert.Equal("Story/BeltLaced", game.Paragraphs[^1]);
        Assert.False(game.IsShown("InspectionPanel"));
        Assert.False(game.Context.AppFlow.inventoryPanel.IsActive);
        Assert.False(game.Context.AppFlow.symbolsPanel.IsActive);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_chooser_offers_neither_the_owner_nor_what_is_placed_and_says_when_that_leaves_nothing()
    {
        using var game = TestGame.OnTheMap("Laces", "BeltLong", "BeltShort", "Hook");
        // Gives the Laces a tag that their own slot accepts, so that they are missing from the
        // chooser for being the owner and not for being of the wrong kind.
        game.Item("Laces").Tag = game.Item("BeltLong").Tag;
        Assert.Equal(["Cards/BeltLong", "Cards/BeltShort"], Offered(game.Inspect("Laces").Click("Inject")));
        Assert.Equal(["Cards/BeltShort"], Offered(game.Click("Chooser/Exit").Place("BeltLong").Click("Inject")));

        Assert.Contains(Words(game, "Chooser/Title"), game.Texts);

        // Both belts are placed, the Laces are the owner and the Hook fits no slot, so no row is
        // left.
        Assert.Empty(Offered(game.Pick("BeltShort").Click("Inject")));
        Assert.Contains(Words(game, "Chooser/Empty"), game.Texts);
        Assert.Contains(Words(game, "Chooser/Title_None"), game.Texts);
        Assert.False(game.Click("Chooser/Exit").IsShown("ChooserPanel"));
    }

    [Fact]
    public void Use_is_offered_only_while_every_slot_is_filled_and_a_new_look_starts_empty()
    {
        using var game = TestGame.OnTheMap("Laces", "BeltLong", "BeltShort");
        Assert.False(game.Inspect("Letter").Inspect("BeltLong").IsShown(Use));
        Assert.False(game.Inspect("Laces").Place("BeltLong").IsShown(Use));
        Assert.Equal("Inspection/Second", game.Find("Advice").Get<LocalizedText>()!.Key);
        Assert.True(game.Place("BeltShort").IsShown(Use));
        // The click empties the second slot; BeltLong stays in the first.
        Assert.False(game.Click("eject").IsShown(Use));
        Assert.Equal(["BeltLong", null], Placed(game));

        // A drop on the Laces is a new look, so BeltLong is gone and BeltShort takes the first
        // slot, though it was in the second before.
        Assert.Equal(["BeltShort", null], Placed(game.DragItem("BeltShort", onto: "Laces")));
        Assert.Equal([null, null], Placed(game.Click("InspectionPanel/close").Inspect("Laces")));
    }

    [Fact]
    public void A_thing_dropped_on_a_card_goes_into_the_slot_of_its_own_kind_even_when_that_is_not_the_first()
    {
        var content = ContentLoader.Load(Repository.Content).Content;
        var items = content.DataBase.Items;
        var laces = items.Single(item => item.name == "Laces").CardCondition.Conditions;
        // The first slot now asks for the Scarf's kind, so BeltLong fits only the second and the
        // expected result begins with null.
        laces[0] = new SlotCardCondition(items.Single(item => item.name == "Scarf").Tag!);
        using var game = TestGame.Start(content).ChooseUntilFree().Give("Laces", "BeltLong").Settle(2);

        Assert.Equal([null, "BeltLong"], Placed(game.DragItem("BeltLong", onto: "Laces")));
    }

    /// <summary>
    /// Losing the Hook empties its slot. Losing the Pole, which owns the slot, leaves the Hook
    /// placed, yet the combination must be refused all the same.
    /// </summary>
    [Theory]
    [InlineData("Hook", null)]
    [InlineData("Pole", "Hook")]
    public void A_combination_cannot_be_used_once_a_part_of_it_is_given_up(string lost, string? stillPlaced)
    {
        using var game = TestGame.OnTheMap("Pole", "Hook").DragItem("Hook", onto: "Pole");
        game.MoveTo(game.Reach(game.Find(Use)));
        // The part is taken away between press and release, so the click ends on a button whose
        // combination no longer holds.
        game.Press();
        game.Context.RemoveFromInventory(game.Item(lost));
        game.Release();

        Assert.DoesNotContain("Boathook", game.Carried);
        Assert.False(game.Settle().IsShown(Use));
        Assert.Equal([stillPlaced], Placed(game));
    }

    private static IEnumerable<string> Offered(TestGame game) => game.Scene.Root.FindAll<CardChoicerItemSlot>().Select(row => row.Owner.Name);

    private static IEnumerable<string?> Placed(TestGame game) =>
        game.Context.AppFlow.cardInspectionPanel.Slots.Select(slot => slot.PlacedCard?.name);

    private static string Words(TestGame game, string term) => game.Stage.Translations.Translate(term);
}

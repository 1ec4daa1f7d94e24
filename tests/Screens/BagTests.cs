/*
 * Tests the bag through a windowless TestGame: its badge and order, its tabs and key, the marks
 * and hints for things that fit, scrolling, and dragging. Most tests begin on the map with named
 * items, act through the pointer, the keys or the game's context, then read the widgets. Screen
 * heights grow upwards, so Min.Y is the foot of an area. Pointer tests depend on their order of
 * moves, presses and settling, since a drag and its scrolling build up over several steps.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;
using LanternPost.Game.Loading;
using LanternPost.Game.Screens.Inventory;

namespace LanternPost.Tests.Screens;

public sealed class BagTests
{
    /// <summary>Too much to be seen at once: the pole lies out of sight at the foot, and the hook that goes on it at the top.</summary>
    private static readonly string[] LongBag =
        ["Pole", "Hen", "Horn", "Ink", "List", "Almanac", "Scarf", "Sack", "Candle", "Beeswax", "Pen", "Clapper", "Crucible", "Hook"];

    [Fact]
    public void The_badge_counts_only_what_came_unseen_in_play_and_the_newest_item_comes_first()
    {
        using var game = TestGame.OnTheMap("Pole", "Hook");
        // The third is the Letter, which the game begins with, as the list below shows.
        Assert.Equal("3", Badge(game));

        // The Hen comes while the bag is open, so it counts as seen and the badge stays away after
        // closing.
        game.OpenBag().Give("Hen").CloseBag();
        Assert.Null(Badge(game));
        Assert.Equal(["Hen", "Hook", "Pole", "Letter"], Shown(game));

        // Saved before leaving, so that Continue has these four items to load. Loading must
        // neither count them as new nor turn their order round.
        game.Context.AutoSaveGame("test");
        game.ExitToMenu().Continue();
        Assert.Null(Badge(game));
        Assert.Equal(["Hen", "Hook", "Pole", "Letter"], Shown(game));
    }

    [Fact]
    public void The_tabs_and_the_key_wait_for_the_first_oil()
    {
        var content = ContentLoader.Load(Repository.Content).Content;
        // Cleared before the game starts from this content, so that the opening brings no oil and
        // the tabs have something to wait for.
        content.DataBase.InitialChapter!.storyCard.backendActions.relatedActions.Clear();
        using var game = TestGame.Start(content).Key(Key.I).Settle(2);
        Assert.False(game.Context.AppFlow.inventoryPanel.IsActive);
        Assert.False(game.IsReachable(game.Find("BagTab")));

        Assert.True(game.SetOil(1).Settle(2).IsReachable(game.Find("BagTab")));
    }

    [Fact]
    public void A_game_continued_with_a_dry_lantern_has_its_tabs()
    {
        // The click on the sector spends the one point of oil, so the game is left and continued
        // with 0.
        using var game = TestGame.OnTheMap().SetOil(1).ClickSector("R_3_2");

        game.ExitToMenu().Continue().Settle();

        Assert.Equal(0, game.Model.CurrentStaminaPoints);
        Assert.All(["BagTab", "SymbolsTab"], tab => Assert.True(game.IsReachable(game.Find(tab))));
    }

    [Fact]
    public void A_bag_opened_while_its_tab_is_still_arriving_stays_open()
    {
        using var game = TestGame.Start().Key(Key.I).Settle(2).ChooseUntilFree();
        Assert.True(game.IsReachable(game.Slot("Letter")));
    }

    [Fact]
    public void The_key_opens_and_shuts_both_panels_together_and_with_one_open_shuts_it()
    {
        using var game = TestGame.OnTheMap().OpenBag();
        var (bag, symbols) = (game.Context.AppFlow.inventoryPanel, game.Context.AppFlow.symbolsPanel);

        // Only the bag is open before the first press, which shuts it; the second opens both
        // panels. CloseBag then leaves the symbols open alone, and the third press shuts those
        // instead of opening the bag again.
        Assert.Equal((false, false), Press());
        Assert.Equal((true, true), Press());
        game.CloseBag();
        Assert.Equal((false, false), Press());

        (bool, bool) Press()
        {
            game.Key(Key.I).Settle(1);
            return (bag.IsActive, symbols.IsActive);
        }
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(2560, 1080)]
    public void Both_panels_and_the_inspection_can_be_used_side_by_side(int width, int height)
    {
        using var game = TestGame.OnTheMap("Pole", "Hook");
        game.Display.Size = new Vector2(width, height);
        var riddle = game.Model.Riddles[0];
        // Opening the riddle puts its symbol in the side panel, where "Symbol : Postmarks" is
        // looked for below.
        riddle.SetOpened(riddle.RiddleScriptable, fromLoading: false);
        game.Key(Key.I).DragItem("Hook", onto: "Pole");

        string[] controls = ["BagTab", "SymbolsTab", "Item : Hook", "Symbol : Postmarks", "eject", "UI/CardInspectionPanel_Use", "close"];
        Assert.All(controls, name => Assert.True(game.IsReachable(game.Find(name)), name));
        // Being reachable shows only that a point of the tab is free; the empty intersection shows
        // that the sheet covers no part of it.
        Assert.True(game.Find("InspectionPanel/Sheet").ScreenRect.Intersect(game.Find("BagTab").ScreenRect).IsEmpty);
    }

    [Fact]
    public void A_mark_lights_for_each_other_item_that_would_fill_its_slot()
    {
        using var game = TestGame.OnTheMap();
        // With the tag of BeltLong, the Laces would fit a slot of their own. The first assertion
        // shows that an item does not light its own marks.
        game.Item("Laces").Tag = game.Item("BeltLong").Tag;
        // Read afresh on each call, one value for each slot, so the same function serves before
        // and after every change.
        bool[] Marks() => [.. game.Slot("Laces").FindAll<ConditionIcon>().Select(mark => mark.IsLit)];

        game.Give("Laces", "Hook");
        Assert.Equal([false, false], Marks());
        game.Give("BeltLong");
        Assert.Equal([true, false], Marks());
        game.Give("BeltShort");
        Assert.Equal([true, true], Marks());
        game.Context.RemoveFromInventory(game.Item("BeltLong"));
        Assert.Equal([true, false], Marks());
    }

    [Fact]
    public void The_foot_of_the_bag_says_something_fits_only_while_an_empty_slot_has_a_thing_for_it()
    {
        using var game = TestGame.OnTheMap("Laces", "BeltLong");
        string[] feet = ["Bag/Hint_Fits", "Bag/Hint", "Bag/Waiting", "Symbols/Hint"];
        // Looks for the translated words on the screen and gives the terms in the order of the
        // list above, however often each is shown.
        string[] Feet() => [.. feet.Where(term => game.Texts.Contains(game.Stage.Translations.Translate(term)))];
        game.Model.Riddles[0].SetOpened(game.Model.Riddles[0].RiddleScriptable, fromLoading: false);
        game.Key(Key.I).Settle(1);

        Assert.Equal(["Bag/Hint_Fits", "Symbols/Hint"], Feet());
        // BeltLong now sits in a slot and nothing else that is carried fits the empty one, so the
        // advice falls back to the plain hint until BeltShort arrives.
        game.Inspect("Laces").Place("BeltLong");
        Assert.Equal(["Bag/Hint", "Symbols/Hint"], Feet());
        game.Give("BeltShort");
        Assert.Equal(["Bag/Hint_Fits", "Symbols/Hint"], Feet());
        game.Place("BeltShort");
        Assert.Equal(["Bag/Hint", "Symbols/Hint"], Feet());

        // While a choice waits, both panels say so in place of their advice.
        game.Click("close").Key(Key.I).Settle(1).ClickSector("R_2_1").Key(Key.I).Settle(1);
        Assert.NotEmpty(game.OpenChoices);
        Assert.Equal(["Bag/Waiting"], Feet());
        // Feet names a term once even if both panels show it, so the two are counted here.
        Assert.Equal(2, game.Texts.Count(text => text == game.Stage.Translations.Translate("Bag/Waiting")));
    }

    [Fact]
    public void A_thing_placed_in_a_slot_stays_with_its_game()
    {
        // Placements are held by the content's slots, which the next game shares.
        using var game = TestGame.OnTheMap("Laces", "BeltLong").Inspect("Laces").Place("BeltLong");
        Assert.False(game.Item("Laces").HasEmptySlotFor(game.Item("BeltLong")));

        game.Click("close").Key(Key.I).Settle(1).ExitToMenu().Continue();
        Assert.True(game.Item("Laces").HasEmptySlotFor(game.Item("BeltLong")));
    }

    [Fact]
    public void The_tenth_item_softens_the_edge_and_a_long_bag_can_still_be_dragged_across()
    {
        // Eight items and the Letter make nine, the most that this test has without a soft edge.
        using var game = TestGame.OnTheMap("Pole", "Hen", "Horn", "Ink", "List", "Almanac", "Scarf", "Sack").OpenBag();
        var scroll = (ScrollView)game.Find("Bag/Scroll");
        (float, bool) Mask() => (scroll.Content.Layout!.Padding.Bottom, scroll.SoftEdge > 0);
        Assert.Equal((40, false), Mask());
        Assert.Equal(0, scroll.Range);

        // The Candle is the tenth: the padding at the foot goes from 40 to 200 and the edge
        // softens. Taking it away must undo both.
        game.Give("Candle");
        Assert.Equal((200, true), Mask());
        game.Context.RemoveFromInventory(game.Item("Candle"));
        Assert.Equal((40, false), Mask());

        // Six more on top of nine make fifteen, so the drag from Hook to Pole has to work in a bag
        // that scrolls.
        game.Give("Candle", "Beeswax", "Pen", "Clapper", "Crucible", "Hook").Combine("Pole", "Hook");
        Assert.Contains("Boathook", game.Carried);
    }

    [Fact]
    public void A_stamp_held_at_the_foot_of_a_long_bag_scrolls_it_down_to_the_one_that_it_goes_on()
    {
        using var game = TestGame.OnTheMap(LongBag).OpenBag();
        var area = game.Find("Bag/Scroll").ScreenRect;
        // Measured on each call because scrolling moves the slot, while the area around it stays
        // where it is.
        Vector2 Pole() => game.Slot("Pole").ScreenRect.Center;
        Assert.False(area.Contains(Pole()));

        var hook = game.Slot("Hook").ScreenRect.Center;
        game.MoveTo(hook);
        game.Press();
        // The drag is begun with a short move near the top, and only then taken to 10 above the
        // foot, where holding it still scrolls the bag.
        game.MoveTo(hook + new Vector2(0, -30));
        game.MoveTo(new Vector2(area.Center.X, area.Min.Y + 10));
        game.Settle(2);
        Assert.True(area.Contains(Pole()));

        // The Pole has moved with the scrolling, so its place is asked for again before the drop.
        game.MoveTo(Pole());
        game.Release();
        Assert.True(game.Settle().IsShown("InspectionPanel"));
    }

    [Fact]
    public void A_long_bag_left_scrolled_down_comes_back_to_the_top_for_what_is_taken_next()
    {
        using var game = TestGame.OnTheMap(LongBag).OpenBag();
        var scroll = (ScrollView)game.Find("Bag/Scroll");
        scroll.Offset = scroll.Range;
        game.CloseBag().Settle(1).OpenBag();
        // Closing and opening keep the place in the list; it is the new item below that brings the
        // offset back to 0.
        Assert.True(scroll.Offset > 0);

        game.Give("Laces").Settle(1);
        Assert.Equal(0, scroll.Offset);
        Assert.True(scroll.ScreenRect.Contains(game.Slot("Laces").ScreenRect.Center));
    }

    [Fact]
    public void A_stamp_picked_up_at_the_foot_of_a_long_bag_scrolls_nothing_until_it_has_been_away_from_the_edges()
    {
        using var game = TestGame.OnTheMap(LongBag).OpenBag();
        var scroll = (ScrollView)game.Find("Bag/Scroll");
        var area = scroll.ScreenRect;
        // The band at the edge is 60 canvas units high, turned into screen units by the canvas's
        // scale.
        var band = 60 * game.Scene.Canvas.ScaleFactor;
        // Picks a stamp that lies across the band's upper line, so that one point can be both on
        // the stamp and at the edge. With the foot at 100 and a scale of 1 the line is at 160, and
        // a stamp from 120 to 300 would do.
        var stamp = game.Scene.Root.FindAll<InventorySlot>().Select(slot => ((Widget)slot.Owner).ScreenRect)
            .First(stamp => stamp.Max.Y > area.Min.Y + band && stamp.Min.Y < area.Min.Y + band);
        var lowest = new Vector2(stamp.Center.X, area.Min.Y + band);

        game.MoveTo(lowest);
        game.Press();
        // Moves sideways only, so the drag begins without leaving the band and must not scroll.
        game.MoveTo(lowest + new Vector2(20, 0));
        game.Settle(1);
        Assert.Equal(0, scroll.Offset);

        // Passing through the middle is what makes the difference: the same point that scrolled
        // nothing before now does.
        game.MoveTo(area.Center);
        game.MoveTo(lowest);
        game.Settle(1);
        Assert.True(scroll.Offset > 0);
        game.Release();
    }

    /// <summary>
    /// The cases are a pair the wrong way round, two things unrelated, an item on itself, and a
    /// drop outside the bag. The Hook goes on the Pole, not the Pole on the Hook.
    /// </summary>
    [Theory]
    [InlineData("Item : Pole", "Item : Hook")]
    [InlineData("Item : Hen", "Item : Pole")]
    [InlineData("Item : Pole", "Item : Pole")]
    [InlineData("Item : Hook", "StoryColumn")]
    public void A_drop_where_the_item_does_not_fit_opens_nothing(string dragged, string target)
    {
        using var game = TestGame.OnTheMap("Pole", "Hook", "Hen").OpenBag();
        // The 30 added both ways keeps the pointer moving even when an item is dropped on itself.
        game.Drag(game.Find(dragged).ScreenRect.Center, game.Find(target).ScreenRect.Center + new Vector2(30));
        game.Settle();
        Assert.False(game.IsShown("InspectionPanel"));
        Assert.False(game.IsShown("DraggedItem"));
    }

    [Fact]
    public void An_item_that_goes_while_it_is_dragged_or_pointed_at_leaves_nothing_on_the_pointer()
    {
        using var game = TestGame.OnTheMap("Pole", "Hook").OpenBag();
        game.MoveTo(game.Reach(game.Slot("Hook")));
        game.Press();
        game.MoveTo(game.Reach(game.Slot("Pole")));
        game.Step();
        Assert.True(game.IsShown("DraggedItem"));

        // Nothing is stepped between the removal and the check, so the dragged picture has to go
        // at once, not on the next frame.
        game.Context.RemoveFromInventory(game.Item("Hook"));
        Assert.False(game.IsShown("DraggedItem"));
        game.Context.RemoveFromInventory(game.Item("Pole"));
        // The pointer still rests where the Pole was, and hoverOver is held by the class rather
        // than by this game, so it must be cleared when the item goes.
        Assert.Null(DraggingLogic.hoverOver);

        game.Release();
        Assert.False(game.IsShown("InspectionPanel"));
    }

    [Fact]
    public void A_slot_comes_to_rest_exactly_so_that_the_window_can_idle()
    {
        using var game = TestGame.OnTheMap().OpenBag().Hover("Item : Letter");
        // Compared without a tolerance: a scale that only crept towards 1.1 or 1 would fail.
        Assert.Equal(new Vector2(1.1f), game.Slot("Letter").Scale);
        Assert.Equal(Vector2.One, game.Hover("BagTab").Slot("Letter").Scale);
    }

    /// <summary>
    /// Null stands for a badge that is missing or fully transparent, whatever text its label still
    /// holds.
    /// </summary>
    private static string? Badge(TestGame game) =>
        game.Find("BagTab/Badge") is { Alpha: > 0 } badge ? badge.Children.OfType<Label>().Single().Text : null;

    /// <summary>
    /// Gives the names in the order of the tree, unsorted, so that the tests can check which item
    /// comes first.
    /// </summary>
    private static IEnumerable<string> Shown(TestGame game) =>
        game.Scene.Root.FindAll<InventorySlot>().Where(slot => slot.IsRunning).Select(slot => slot.ItemCard!.name);
}

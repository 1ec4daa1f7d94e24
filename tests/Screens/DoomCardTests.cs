/*
 * Tests the doom cards that the DoomButton brings once the oil is at 0, where waiting gives oil
 * and giving up an item gives more. The tests click through the options and the item chooser, then
 * compare the oil, the items carried, the gains shown and the story's history. Setting the oil to
 * 0 comes first in each of these games. The last test checks the text of a gain line by itself.
 */
using LanternPost.Engine.Text;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Inventory;
using LanternPost.Game.Screens.StoryBoard;

namespace LanternPost.Tests.Screens;

public sealed class DoomCardTests
{
    [Fact]
    public void Waiting_gives_the_oil_shown_and_leaves_only_the_paragraph_in_the_story()
    {
        using var game = TestGame.OnTheMap().SetOil(0);
        // Counted before the card is drawn, so that the two entries found below are the ones the
        // card has added.
        var told = game.Context.History.Count;
        Assert.Equal(["Doom/Gutter_Wait"], game.Click("DoomButton").OpenChoices);
        Assert.Equal(["+2"], Gains(game));

        game.Click("Doom/Gutter_Wait");
        Assert.Equal(2, game.Model.CurrentStaminaPoints);
        Assert.False(game.IsShown("DoomPanel"));
        Assert.Equal(told + 2, game.Context.History.Count);
        Assert.Equal("Doom/Gutter", game.Paragraphs[^1]);
        Assert.Equal(2, game.ExitToMenu().Continue().Model.CurrentStaminaPoints);
    }

    [Fact]
    public void Giving_something_up_takes_it_at_once_and_pays_on_the_last_click_for_card_after_card()
    {
        using var game = TestGame.OnTheMap("List", "Almanac", "Scarf").SetOil(0);
        // Three stages are told apart here: the pick takes the Almanac, the oil stays at 0 while
        // "+4" is shown, and the last click pays the 4.
        game.Click("DoomButton").Click("Doom/Gutter_Give").Pick("Almanac");
        Assert.Equal(["Letter", "List", "Scarf"], game.Carried);
        Assert.Equal(["Doom/Gutter_Given"], game.OpenChoices);
        Assert.Equal(["+4"], Gains(game));
        Assert.Equal(0, game.Model.CurrentStaminaPoints);
        Assert.Equal(4, game.Click("Doom/Gutter_Given").Model.CurrentStaminaPoints);

        game.SetOil(0).Click("DoomButton").Click("Doom/Wick_Give");
        // The Letter and the List are carried too, but this second card accepts only the Scarf.
        Assert.Equal("Cards/Scarf", Assert.Single(game.Scene.Root.FindAll<CardChoicerItemSlot>()).Owner.Name);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Leaving_the_chooser_offers_the_options_again()
    {
        using var game = TestGame.OnTheMap("List", "Pole").SetOil(0);
        game.Click("DoomButton").Click("Doom/Gutter_Give").Click("Chooser/Exit");
        Assert.Equal(["Doom/Gutter_Wait", "Doom/Gutter_Give"], game.OpenChoices);
        Assert.Equal(["+2"], Gains(game));

        // The same chooser is now opened from an inspection. Leaving it must not bring back the
        // options of the card that is already done.
        game.Click("Doom/Gutter_Wait").Inspect("Pole").Click("Inject").Click("Chooser/Exit");
        Assert.DoesNotContain(game.Find("Doom").Tree(), entry => entry.Name == "Option");
    }

    [Fact]
    public void An_option_after_the_first_is_brought_in_by_an_or_and_not_by_the_paragraph_again()
    {
        using var game = TestGame.OnTheMap("List").SetOil(0).Click("DoomButton").Settle();
        var paragraph = game.Stage.Translations.Translate("Doom/Gutter");
        // Reads only the labels that are active in the tree, since hidden ones would spoil the
        // count of the paragraph.
        List<string> Shown() => [.. game.Find("DoomPanel").Tree().OfType<Label>().Where(label => label.IsActiveInHierarchy).Select(label => label.Text)];

        Assert.Equal(["Doom/Gutter_Wait", "Doom/Gutter_Give"], game.OpenChoices);
        Assert.Equal(1, Shown().Count(text => text == paragraph));
        Assert.Contains(game.Stage.Translations.Translate("Vision/Or"), Shown());

        game.Click("Doom/Gutter_Give");
        Assert.DoesNotContain(game.Stage.Translations.Translate("Vision/Or"), Shown());
    }

    [Fact]
    public void A_card_with_nothing_to_offer_closes_and_the_next_can_be_drawn()
    {
        using var game = TestGame.OnTheMap().SetOil(0);
        // Without the free oil, and with only the Letter carried, the first card has no option
        // left. It must report an error that names it and make way for the next card, which still
        // pays 2.
        game.Content.DataBase.DoomCards[0].Options.RemoveAll(option => option.actionType == DoomCardActionType.GetFreeStamina);
        Assert.False(game.Click("DoomButton").IsShown("DoomPanel"));
        Assert.Contains("Gutter", Assert.Single(game.Errors));
        Assert.Equal(2, game.Settle().TendLantern().Model.CurrentStaminaPoints);
    }

    /// <summary>
    /// Zero gets a space where the sign would be. The smallest int has no positive counterpart, so
    /// a line that negated the amount to put its own sign in front would go wrong there.
    /// </summary>
    [Theory]
    [InlineData(3, "+3")]
    [InlineData(0, " 0")]
    [InlineData(-2, "-2")]
    [InlineData(int.MinValue, "-2147483648")]
    public void A_gain_line_signs_its_amount_once(int amount, string shown)
    {
        var label = new Label(TestFonts.Plain(), 20, "");
        new Story_ResourceGainInfo(label).Initialize(amount);
        Assert.Equal(shown, label.Text);
    }

    private static IEnumerable<string> Gains(TestGame game) => game.FindAll("Gain/Label").Cast<Label>().Select(label => label.Text);
}

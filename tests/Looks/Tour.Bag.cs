/*
 * Takes the tour through the side panels, the inspection sheets, the item chooser and the doom
 * cards. Bag is one long chain in which each click starts from the panels and items that the steps
 * before have left, so a step can't be moved or dropped on its own. Doom then goes through the
 * doom cards one by one.
 */
using LanternPost.Engine.Text;

namespace LanternPost.Tests.Looks;

// The side panels, the sheets that open from them, and the doom cards.
internal sealed partial class Tour
{
    private void Bag()
    {
        // The five controls share one stop name, so only the last, Oil, counts as new and leaves a
        // picture.
        foreach (var control in (string[])["TopBar/Menu", "TopBar/HighlightsOff", "BagTab", "SymbolsTab", "Oil"])
            SeeUnderPointer("map-note", game.Find(control), isRewording: control != "Oil");
        game.Click("TopBar/HighlightsOff");
        SeeUnderPointer("map-unmarked", game.Find("TopBar/HighlightsOn"));
        // The letter has to go for the bag to be seen empty; it is given back further down.
        game.Click("TopBar/HighlightsOn").Context.RemoveFromInventory(game.Item("Letter"));
        game.Click("SymbolsTab");
        See("symbols-empty");
        game.Click("SymbolsTab").OpenBag();
        See("bag-empty");

        game.CloseBag().Give("Letter", "Pole", "Laces", "BeltLong", "BeltShort", "Hen", "Horn", "Candle", "Scarf");
        foreach (var riddle in Records.Riddles.Take(2))
            game.OpenRiddle(riddle.name).LeaveTable();
        game.Settle().Click("SymbolsTab");
        See("symbols");
        game.OpenBag();
        See("bag-and-symbols");
        game.Click("SymbolsTab").Inspect("Pole");
        See("inspection-lacking");
        game.Click("Inject");
        See("chooser-empty");
        // The laces are seen with one belt placed, and then with both.
        game.Click("Chooser/Exit").Inspect("Laces").Place("BeltLong");
        See("inspection");
        game.Place("BeltShort");
        See("inspection-ready");

        // Items already carried are left out, so none is given twice.
        game.Click("InspectionPanel/close").Give([.. Records.Items.Select(item => item.name).Except(game.Carried)]);
        See("bag-full");
        foreach (var item in game.Carried)
        {
            game.Inspect(item);
            SeeUnderPointer(item, game.Slot(item), isRewording: true);
        }

        game.Inspect("Spirit").Click("Inject");
        See("chooser");
        var name = game.Find("ChooserPanel/" + game.Item("Scarf").NameTerm).Children.OfType<Label>().Single();
        Reword(name, Records.Items.Select(item => item.NameTerm));
        game.Click("Chooser/Exit").Click("InspectionPanel/close").CloseBag();
    }

    private void Doom()
    {
        foreach (var card in Records.DoomCards)
        {
            // The stop's name and the options come from the record, not from the screen, so the
            // loop relies on the cards coming up in the order of Records.DoomCards.
            game.SetOil(0).Settle(RestingTime).Click("DoomButton");
            See($"doom-{card.name}");
            if (card.Options.Exists(option => option.tag is not null))
            {
                // Only the first card's chooser counts as new, so that card needs a tagged option
                // for these two pictures to be taken. The tagged option is also expected to be the
                // last open choice.
                var isFirst = card == Records.DoomCards[0];
                game.Click(game.OpenChoices[^1]);
                See("doom-chooser", isRewording: !isFirst);
                game.Pick(game.Model.items.First(item => game.IsShown("ChooserPanel/" + item.NameTerm)).name);
                See("doom-given", isRewording: !isFirst);
            }

            game.Click(game.OpenChoices[0]);
        }
    }
}

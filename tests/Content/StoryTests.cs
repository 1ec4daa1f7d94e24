/*
 * Checks that story texts agree with what the player has already done. Each test starts a game,
 * plays through the opening choices and brings about an earlier event or leaves it out. It then
 * triggers the card or riddle in question and compares the terms of the paragraphs told. The game
 * must also have logged no errors by the end.
 */
namespace LanternPost.Tests.Content;

// Places are visited in any order, so what a card tells must still be true in every order it can be reached.
public sealed class StoryTests
{
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void The_bridge_warns_of_the_slate_only_while_it_still_lies_on_the_ford(bool fordFirst, bool lockFirst, bool warned)
    {
        using var game = TestGame.Start().ChooseUntilFree();
        // Either event alone is enough to drop the warning: a visit to the ford, or the solved
        // Postmarks riddle.
        if (fordFirst)
            game.ClickSector("R_3_1");
        if (lockFirst)
            game.OpenRiddle("Postmarks").Solve("5283");

        var told = game.ClickSector("R_3_2").Paragraphs;

        Assert.Contains("Story/Bridge", told);
        Assert.Equal(warned, told.Contains("Story/BridgeFord"));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ring_beside_the_cairn_is_spoken_of_once_and_only_when_it_is_lit(bool storeOpenFirst)
    {
        using var game = TestGame.Start().ChooseUntilFree();
        if (storeOpenFirst)
            game.OpenRiddle("Lace").Solve("wendlecot");

        // Plays the card directly, so the test need not reach it through the map.
        game.Context.PlayStoryCard(game.StoryCard("Delivered"));
        var onReading = game.Settle().Paragraphs;
        // Checked before the late solving below, which would add the ring's paragraph in the other
        // case.
        Assert.Equal(storeOpenFirst, onReading.Contains("Story/DeliveredRing"));
        Assert.Equal(!storeOpenFirst, onReading.Contains("Story/DeliveredTooSoon"));

        if (!storeOpenFirst)
            game.OpenRiddle("Lace").Solve("wendlecot");
        // Whichever came first, the ring's paragraph stands exactly once in the whole telling: on
        // reading the card if the store was open, otherwise on opening the store.
        Assert.Single(game.Paragraphs, "Story/DeliveredRing");
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(false, "Story/TalliesWhy")]
    [InlineData(true, "Story/TalliesKnown")]
    public void The_cash_box_sends_the_carrier_to_the_committee_room_only_while_its_strongbox_is_shut(bool strongboxFirst, string told)
    {
        using var game = TestGame.Start().ChooseUntilFree();
        if (strongboxFirst)
            game.OpenRiddle("Changes").Solve("351782");

        var paragraphs = game.OpenRiddle("Tallies").Solve("784735").Paragraphs;

        // Drops what was told before the solution. The rest must match exactly, so telling both
        // variants, or anything after them, fails.
        Assert.Equal(["Story/TalliesSolved", told], paragraphs.SkipWhile(term => term != "Story/TalliesSolved"));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(false, "", false, false, "Story/InclineWheel Story/InclineBelt Story/InclineKey")]
    [InlineData(false, "DriveBelt", true, false, "Story/InclineWheel")]
    [InlineData(true, "", true, false, "Story/InclineBelt")]
    [InlineData(true, "BeltLong BeltShort", true, false, "Story/WagonWaiting")]
    [InlineData(true, "DriveBelt", false, false, "Story/InclineKey")]
    [InlineData(true, "DriveBelt", true, false, "Story/WagonTooSoon")]
    [InlineData(true, "DriveBelt", true, true, "Story/Wagon")]
    public void The_incline_says_where_each_of_its_three_things_is_only_while_that_one_is_lacking(
        bool wheelTurning, string belt, bool key, bool accountsSeen, string told)
    {
        using var game = TestGame.Start().ChooseUntilFree();
        if (wheelTurning)
            game.Context.PlayStoryCard(game.StoryCard("WheelTurns"));
        // Removing empty entries lets a case without a belt give no item, instead of one with an
        // empty name.
        game.Give([.. belt.Split(' ', StringSplitOptions.RemoveEmptyEntries), .. (key ? ["BrakeKey"] : Array.Empty<string>())]);
        // Sets the riddle's state without solving it on screen; with wheel, belt and key in place,
        // this alone turns WagonTooSoon into Wagon.
        if (accountsSeen)
            game.Riddle("Tallies").MarkAsSolved();

        game.Context.PlayStoryCard(game.StoryCard("Incline"));

        // Missing things are named in a fixed order: wheel, belt, key. The two loose belts count
        // neither as lacking nor as ready and lead to WagonWaiting.
        Assert.Equal(["Story/Incline", .. told.Split(' ')], game.Settle().Paragraphs.SkipWhile(term => term != "Story/Incline"));
        Assert.Empty(game.Errors);
    }
}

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
        if (fordFirst)
            game.ClickSector("R_3_1");
        if (lockFirst)
            game.OpenRiddle("Postmarks").Solve("5283");

        var told = game.ClickSector("R_3_2").Paragraphs;

        Assert.Contains("Story/Bridge", told);
        Assert.Equal(warned, told.Contains("Story/BridgeFord"));
        Assert.Empty(game.Errors);
    }
}

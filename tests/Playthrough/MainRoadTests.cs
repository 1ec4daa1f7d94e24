/*
 * Plays the opening by its visible buttons and sectors, then starts the game a second time and
 * continues from the save. The two launches share only the options object, through which the
 * second finds what the first saved. The story told, the visited sectors and the text of a newly
 * made save must all match.
 */
using LanternPost.Game.Core;

namespace LanternPost.Tests.Playthrough;

public sealed class MainRoadTests
{
    [Fact]
    public void From_the_menu_to_a_story_a_map_a_save_and_back_by_Continue()
    {
        var options = new HostOptions();
        // Declared outside the block, as the first game is disposed of before the second starts.
        string? saved;
        List<string> told;
        using (var game = TestGame.Launch(options: options))
        {
            Assert.True(game.Click("UI/NewGame").IsShown("Loading"));
            Assert.Equal(["Story/VillageArrival"], game.Settle().Paragraphs);

            // While a choice is open the map takes no click, so nothing can save and lose that choice.
            game.ClickSector("R_3_2");
            Assert.Null(game.SavedText);

            game.Click("Story/VillageArrival_Letter").ClickSector("R_3_2").ClickSector("R_2_2");
            Assert.True(game.Hover("Story/PostOffice_Dead").IsShown("CustomPanel/panels/pigeonholes-dead"));
            game.Click("Story/PostOffice_Dead").Click("Story/Hole_Book").Click("Story/Drawer_Search");
            Assert.False(game.IsShown("CustomPanel"));
            Assert.Equal(4, game.Model.CurrentStaminaPoints);
            Assert.Empty(game.Errors);
            (saved, told) = (game.SavedText, game.Paragraphs);
        }

        using var continued = TestGame.Launch(options: options).Continue();

        Assert.Equal(told, continued.Paragraphs);
        Assert.True(continued.IsShown("Story/PostOffice_Dead"));
        // Not the order of the clicks, which was R_3_2 and then R_2_2.
        Assert.Equal([Coordinates.R_2_2, Coordinates.R_3_2], Standing.Of(continued.Context).Visited);

        Assert.Equal(saved, SaveSystem.CreateSave(continued.Context, continued.Model).ToJson());
        Assert.Empty(continued.Errors);
    }
}

/*
 * Plays complete games with thorough players, steered by wishes, and checks what was read, done
 * and earned. A wish is the name of a move, so the strings here must match the names that Player
 * gives its moves.
 */
using LanternPost.Game.Core;

namespace LanternPost.Tests.Playthrough;

public sealed class WholeGameTests
{
    [Fact]
    public void New_game_to_the_credits_and_back_to_the_menu_twice_in_one_run()
    {
        // Both plays share this one launched game, so anything left over from the first can show
        // in the second.
        using var game = TestGame.Launch(options: new HostOptions { FrameTime = 1 / 30f });
        List<string> Play()
        {
            var player = new Player(game.NewGame(), new ThoroughMind("Doom/Wick_Give"));
            player.PlayUntil(Screen.MainMenu);
            Assert.Superset(new HashSet<string> { "Ending/Opening", "Ending/Kept_1", "Ending/Kept_2" }, player.Read);
            return player.Moves;
        }

        var moves = Play();

        Assert.All(
            ["drag Hook on Pole", "Doom/Gutter_Wait", "Doom/Wick_Given", "hold the button", "hold portal Incline", "Credits/Exit"],
            move => Assert.Contains(move, moves));
        // ThoroughMind leaves nothing to chance, so different lists mean that the game itself went
        // differently the second time.
        Assert.Equal(moves, Play());
        // One closing line for each play is expected among the errors, and no other error.
        Assert.Equal(["THIS IS THE END", "THIS IS THE END"], game.Errors);
    }

    /// <summary>
    /// The wishes steer the player towards the ending. A wish that is never on offer is passed over
    /// in silence and shows only when the last paragraph is missing.
    /// </summary>
    [Theory]
    [InlineData("Ending/Horn_2", "Ending/Horn")]
    [InlineData("Ending/Pear_2", "Ending/Pear")]
    [InlineData("Ending/Bell_2", "Ending/Bell", "visit EelWeir")]
    [InlineData("Ending/Pen_2", "Ending/Pen")]
    [InlineData("Ending/Kept_2", "Ending/GiveNothing")]
    [InlineData("Ending/Empty_2", "Story/Loft_Oil", "Story/Orchard_Oil", "Story/PatternShop_Wax", "Story/Hut_Oil")]
    public void Every_ending_can_be_reached_from_a_new_game(string lastParagraph, params string[] wishes)
    {
        using var game = TestGame.Launch(options: new HostOptions { FrameTime = Player.QuickFrame });
        var player = new Player(game, new ThoroughMind(wishes));

        player.PlayToCredits();

        Assert.Contains(lastParagraph, player.Read);
    }

    [Fact]
    public void One_thorough_game_earns_every_achievement_and_they_outlast_a_restart()
    {
        var options = new HostOptions { FrameTime = Player.QuickFrame };
        static IEnumerable<AchievementRecord> Achievements(TestGame game) =>
            game.Content.Achievements.achievementRecords.Select(pair => pair.AchievementRecord);

        // The block ends the first game before the second is started, so what the second knows has
        // outlasted the first.
        using (var game = TestGame.Start(options: options))
        {
            // Nothing may be unlocked beforehand, or the later check would not show that this game
            // earned it.
            Assert.DoesNotContain(Achievements(game), achievement => achievement.IsUnlocked);
            new Player(game, new ThoroughMind("visit Ford", "visit EelWeir")).PlayToCredits();
        }

        using var restarted = TestGame.Start(options: options);
        Assert.All(Achievements(restarted), achievement => Assert.True(achievement.IsUnlocked, achievement.Name));
    }
}

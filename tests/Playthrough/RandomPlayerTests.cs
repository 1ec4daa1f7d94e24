/*
 * Plays one whole game for each seed and strikes out the paragraphs that each player has read. The
 * seed goes to both the game and the mind, so a failing number names the run to repeat.
 */
using LanternPost.Game.Loading;

namespace LanternPost.Tests.Playthrough;

public sealed class RandomPlayerTests
{
    [Fact]
    public void Every_random_player_reaches_the_credits_and_together_they_read_every_paragraph()
    {
        var content = ContentLoader.Load(Repository.Content).Content;
        var unread = content.DataBase.AllCards.Select(card => card.storyPartText.pId).ToHashSet();

        // The closing card's text is the label of the last option, which every player takes.
        unread.Remove("Ending/Close");
        for (var seed = 1; seed <= (Repository.IsFullRun ? 200 : 8); seed++)
        {
            using var game = TestGame.Launch(content, new HostOptions { Seed = seed, FrameTime = Player.QuickFrame });
            var player = new Player(game, new RandomMind(seed));
            player.PlayToCredits();
            unread.ExceptWith(player.Read);
        }

        // The skip comes after the loop, so a short run still fails if any player gets stuck.
        Assert.SkipUnless(Repository.IsFullRun, "Every player reached the credits; only the full run has players enough to read every paragraph.");
        Assert.Empty(unread);
    }
}

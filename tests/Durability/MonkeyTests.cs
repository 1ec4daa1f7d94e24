/*
 * Plays whole games in which bursts of random input take turns with a simulated player, who must
 * then still reach the credits. The seed of a run feeds the player's mind, the monkey and the
 * length of the head start. What the runs come upon is struck off one set that they share, and
 * after a full run nothing may be left in it.
 */
using LanternPost.Game.Core;
using LanternPost.Game.Loading;
using LanternPost.Tests.Playthrough;

namespace LanternPost.Tests.Durability;

public sealed class MonkeyTests
{
    private const int PranksOfARun = 2000;

    /// <summary>About a whole game's moves.</summary>
    private const int LongestHeadStart = 150;

    [Fact]
    public void No_flurry_of_input_breaks_the_game_or_keeps_it_from_being_finished()
    {
        var content = ContentLoader.Load(Repository.Content).Content;
        // Screens, chapters and languages share one set of plain names. Its elements may be null
        // because a game without a current chapter yields null below, which then removes nothing.
        HashSet<string?> unvisited =
            [.. Enum.GetNames<Screen>(), .. content.DataBase.Chapters.Select(chapter => chapter.name), .. content.Translations.Languages];

        for (var seed = 1; seed <= (Repository.IsFullRun ? 100 : 3); seed++)
        {
            var options = new HostOptions { Seed = seed, FrameTime = Player.QuickFrame, ShowsTutorials = seed % 2 == 0 };
            using var game = TestGame.Launch(content, options);
            var player = new Player(game, new RandomMind(seed));
            var monkey = new Monkey(game, seed);

            // Alone, the monkey would never get past a riddle. So it starts anywhere in a game, and takes turns with a player.
            player.MakeMoves(new Random(seed).Next(LongestHeadStart));
            while (monkey.Pranks < PranksOfARun)
            {
                player.MakeMoves(2);
                player.Reporting(() => monkey.Burst(prank => player.Moves.Add("    monkey: " + prank)));
                unvisited.ExceptWith(
                    [player.Frontmost().ToString(), GameModel.I?.currentStoryChapter?.name, content.Translations.CurrentLanguage]);
            }

            player.PlayToCredits();
        }

        // This comes after the loop, so a short run still fails on a game that cannot be finished.
        Assert.SkipUnless(Repository.IsFullRun, "Every run could still be finished; only the full run has runs enough to visit every screen, chapter and language.");
        Assert.Empty(unvisited);
    }
}

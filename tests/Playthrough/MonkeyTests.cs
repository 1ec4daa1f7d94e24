/*
 * Plays whole games with random moves, broken up by bursts of random input, and demands that each
 * can still be finished. A Player makes the regular moves and a Monkey the pranks, both seeded
 * with the number of the run. An exception in a run is counted, and the count must be zero at the
 * end.
 */
using LanternPost.Game.Core;
using LanternPost.Game.Loading;

namespace LanternPost.Tests.Playthrough;

public sealed class MonkeyTests
{
    private const int PranksOfARun = 2000;

    [Fact]
    public void No_flurry_of_input_breaks_the_game_or_keeps_it_from_being_finished()
    {
        var content = ContentLoader.Load(Repository.Content).Content;
        var fails = 0;
        var where = new Dictionary<string, int>();
        // Picks out seeds by a list such as "2,3". It only narrows the loop's range, so a seed
        // above 3 needs the full run too.
        var only = Environment.GetEnvironmentVariable("SEED");
        for (var seed = 1; seed <= (Repository.IsFullRun ? 100 : 3); seed++)
        {
            if (only is not null && !only.Split(',').Contains(seed.ToString())) continue;
            using var game = TestGame.Launch(content, new HostOptions { Seed = seed, FrameTime = Player.QuickFrame/*TUT*/ });
            var player = new Player(game, new RandomMind(seed));
            var monkey = new Monkey(game, seed);
            try {
            // Between 0 and 149 moves, so that the pranks begin at a different point of the story
            // from seed to seed.
            for (var headStart = new Random(seed).Next(150); headStart > 0; headStart--)
                player.MakeOneMove();
            while (monkey.Pranks < PranksOfARun)
            {
                player.MakeOneMove();
                player.MakeOneMove();
                foreach (var c in new[] { GameModel.I?.currentStoryChapter?.name ?? "menu", player.Frontmost().ToString(), game.Stage.Translations.CurrentLanguage })
                    where[c] = where.GetValueOrDefault(c) + 1;
                // The pranks are added to the player's own list of moves, which keeps both in the
                // order in which they happened.
                player.Reporting(() => monkey.Burst(prank => player.Moves.Add("    monkey: " + prank)));
            }

            player.PlayToCredits();
            } catch (Exception e) { fails++; File.WriteAllText($"/tmp/play/m{seed}.txt", e.ToString()); Console.WriteLine($"{seed}: {e.Message.Split('\n')[0]}"); try { game.SavePicture($"/tmp/play/m{seed}.png"); } catch {} }
        }
        Console.WriteLine(string.Join(" ", where.OrderBy(x => x.Key)));
        Assert.Equal(0, fails);
    }
}

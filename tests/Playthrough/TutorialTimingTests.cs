/*
 * Plays whole games with tutorials switched on and notes each opening: its subject, the screen it
 * covered and the last move before it. WatchOpenings has to subscribe before play starts, and its
 * list fills up while the player plays. The checks run inside Reporting, so a failure tells the
 * moves made.
 */
using LanternPost.Game.Screens.HowToPlay;

namespace LanternPost.Tests.Playthrough;

public sealed class TutorialTimingTests
{
    /// <summary>What each tutorial explains. Over anything else it would spoil the moment.</summary>
    private static readonly Dictionary<string, Screen[]> Explains = new()
    {
        ["Bag"] = [Screen.Map, Screen.Bag],
        ["Choices"] = [Screen.Choice],
        ["Drawing"] = [Screen.RiddleTable],
        ["Leaving"] = [Screen.Map],
        ["Map"] = [Screen.Map],
        ["Riddles"] = [Screen.RiddleTable],
    };

    [Fact]
    public void Each_tutorial_opens_once_by_itself_and_over_what_it_explains()
    {
        IMind[] minds = [new ThoroughMind(), .. Enumerable.Range(1, Repository.IsFullRun ? 10 : 1).Select(seed => new RandomMind(seed))];
        foreach (var mind in minds)
        {
            using var game = TestGame.Launch(options: new HostOptions { FrameTime = Player.QuickFrame, ShowsTutorials = true });
            var player = new Player(game, mind) { Pause = 2 };
            var openings = WatchOpenings(game, player);

            player.PlayToCredits();

            player.Reporting(() =>
            {
                // Both sides are sorted with duplicates kept, so a tutorial that opens twice fails
                // as surely as one that never opens.
                Assert.Equal(Explains.Keys.Order(), openings.Select(opening => opening.Subject).Order());
                Assert.All(openings, opening => Assert.Contains(opening.Over, Explains[opening.Subject]));
                // DistinctBy drops a second opening with the same move number, and the lists then
                // differ.
                Assert.Equal(openings, openings.DistinctBy(opening => opening.AfterMove));
            });
        }
    }

    private static List<Opening> WatchOpenings(TestGame game, Player player)
    {
        List<Opening> openings = [];
        var behind = Screen.MainMenu;
        string? showing = null;
        game.Stepped += () =>
        {
            var subject = game.Showing<HowToPlayPanel>().SingleOrDefault()?.Subject?.Owner.Name;
            // The screen behind is noted only while no tutorial shows, so at an opening it still
            // holds what was there just before.
            if (subject is null)
                behind = player.Frontmost();
            else if (subject != showing)
                openings.Add(new Opening(subject, behind, player.Moves.FindLastIndex(IsOutsideTheViewer)));
            showing = subject;
        };
        return openings;
    }

    /// <summary>
    /// Clicks inside the viewer do not count. If move 4 opened a tutorial and move 5 closed it,
    /// another that follows at once is also put down to move 4.
    /// </summary>
    private static bool IsOutsideTheViewer(string move) => !move.StartsWith("HowTo/", StringComparison.Ordinal);

    /// <summary>Two that come after the same move have come together.</summary>
    private sealed record Opening(string Subject, Screen Over, int AfterMove);
}

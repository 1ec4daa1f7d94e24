/*
 * Plays a short way into a new game, saving pictures at four moments and printing the open choices
 * and the errors; it asserts nothing.
 */
namespace LanternPost.Tests;
public class Scratch
{
    [Fact]
    public void Shots()
    {
        using var g = TestGame.Launch();
        g.Hover("UI/NewGame"); g.SavePicture("/tmp/lead/1.png");
        g.NewGame().Settle(1);
        g.SavePicture("/tmp/lead/2.png");
        Console.WriteLine(string.Join(",", g.OpenChoices));
        if (g.OpenChoices.Count>0) g.Click(g.OpenChoices[0]);
        if (g.OpenChoices.Count>0) g.Click(g.OpenChoices[0]);
        // Plays at most two unplayed cards that have several continue options, first answering a
        // choice that is still open.
        foreach (var c in g.Content.DataBase.StoryCards.OfType<LanternPost.Game.Core.StoryCard>().Where(c => c.CardContinueOptions.Count>1 && !c.Played).Take(2)) { if (g.OpenChoices.Count>0) g.Click(g.OpenChoices[0]); g.Context.PlayStoryCard(c); g.Settle(2);}
        g.Hover(g.OpenChoices[0]);
        g.SavePicture("/tmp/lead/3.png");
        g.Key(LanternPost.Engine.Input.Key.Escape);
        g.SavePicture("/tmp/lead/4.png");
        Console.WriteLine(string.Join("\n", g.Errors));
    }
}

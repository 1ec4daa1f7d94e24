using LanternPost.Game.Core;
using LanternPost.Tests.Map;

namespace LanternPost.Tests.Audio;

public sealed class SoundCueTests
{
    /// <param name="heard">The effects expected, each as the name of its clips without their number.</param>
    [Theory]
    [InlineData("press a button", "button")]
    [InlineData("point at a sector", "sector-hover")]
    [InlineData("click a sector", "sector-click")]
    [InlineData("run dry", "doom-open")]
    [InlineData("click a sector when dry", "doom-ping")]
    [InlineData("point at a portal", "portal-hover")]
    [InlineData("take an item", "take-item")]
    [InlineData("drag an item", "drag-start drag-end")]
    [InlineData("combine items", "combine")]
    [InlineData("flip a riddle card", "card-flip")]
    public void Each_moment_that_has_a_sound_is_heard(string moment, string heard)
    {
        using var game = Arranged(moment);
        HashSet<string> clips = [];
        game.Stepped += () => clips.UnionWith(game.Stage.Mixer.Playing.Select(clip => clip.Name));

        Act(game, moment);

        foreach (var effect in heard.Split(' '))
            Assert.True(clips.Any(clip => clip.StartsWith(effect + "-", StringComparison.Ordinal)), $"No {effect} among {string.Join(", ", clips)}.");
    }

    private static TestGame Arranged(string moment) => moment switch
    {
        "press a button" => TestGame.Launch(),
        "click a sector when dry" => TestGame.OnTheMap().SetOil(0).Settle(1.5f),
        "point at a portal" => TestGame.OnTheMap().Load(new MapTemplate("Test")
        {
            Portals = [new("Gate", Coordinates.R_2_2, TestMaps.Oil(1), new CountedAction())],
        }).Settle(),
        "drag an item" or "combine items" => TestGame.OnTheMap("Laces", "BeltLong", "BeltShort"),
        "flip a riddle card" => TestGame.Start().OpenRiddle("Tallies"),
        _ => TestGame.OnTheMap(),
    };

    private static void Act(TestGame game, string moment)
    {
        switch (moment)
        {
            case "press a button":
                game.NewGame();
                break;
            case "point at a sector":
                game.MoveTo(game.OnMap("R_1_2"));
                break;
            case "click a sector" or "click a sector when dry":
                game.ClickAt(game.OnMap("R_1_2"));
                break;
            case "run dry":
                game.SetOil(0);
                break;
            case "point at a portal":
                game.MoveTo(game.OnMap("Gate"));
                break;
            case "take an item":
                game.Give("Laces");
                break;
            case "drag an item":
                game.DragItem("BeltShort", onto: "Laces");
                break;
            case "combine items":
                game.Combine("Laces", "BeltLong", "BeltShort");
                break;
            case "flip a riddle card":
                game.UseCard(1, "flip");
                break;
        }

        game.Settle(1);
    }
}

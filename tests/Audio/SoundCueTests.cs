/*
 * Checks that a player's actions set off the right sound effects in the real game. A test case
 * names a moment, which is looked up in a table holding one function that prepares a game and
 * another that performs the action. The test collects the clips that play from then on and looks
 * for the expected effects among them.
 */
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
        var (arrange, act) = Moments[moment];
        using var game = arrange();
        HashSet<string> clips = [];
        // Names are gathered at every step because a short effect can be over before the game
        // settles. The handler is added after the setup, so the steps taken there are not
        // gathered.
        game.Stepped += () => clips.UnionWith(game.Stage.Mixer.Playing.Select(clip => clip.Name));

        act(game);
        game.Settle(1);

        // Further clips may sound as well, and the order is not checked: "drag-start drag-end"
        // needs both, in either order. The added dash ends the word, so "combine" is not met by a
        // longer word that begins with it.
        foreach (var effect in heard.Split(' '))
            Assert.True(clips.Any(clip => clip.StartsWith(effect + "-", StringComparison.Ordinal)), $"No {effect} among {string.Join(", ", clips)}.");
    }

    /// <summary>
    /// Takes no parameters, so that its name alone can serve as a Func&lt;TestGame&gt; in the
    /// table.
    /// </summary>
    private static TestGame OnTheMap() => TestGame.OnTheMap();

    private static TestGame Carrying() => TestGame.OnTheMap("Laces", "BeltLong", "BeltShort");

    /// <summary>How each moment is set up, and what the player then does.</summary>
    private static readonly Dictionary<string, (Func<TestGame> Arrange, Action<TestGame> Act)> Moments = new()
    {
        ["press a button"] = (() => TestGame.Launch(), game => game.NewGame()),
        ["point at a sector"] = (OnTheMap, game => game.MoveTo(game.OnMap("R_1_2"))),
        ["click a sector"] = (OnTheMap, game => game.ClickAt(game.OnMap("R_1_2"))),
        ["run dry"] = (OnTheMap, game => game.SetOil(0)),
        ["click a sector when dry"] = (() => TestGame.OnTheMap().SetOil(0).Settle(1.5f), game => game.ClickAt(game.OnMap("R_1_2"))),
        ["point at a portal"] = (
            () => TestGame.OnTheMap().Load(new MapTemplate("Test") { Portals = [new("Gate", Coordinates.R_2_2, TestMaps.Oil(1), new CountedAction())] }).Settle(),
            game => game.MoveTo(game.OnMap("Gate"))),
        ["take an item"] = (OnTheMap, game => game.Give("Laces")),
        ["drag an item"] = (Carrying, game => game.DragItem("BeltShort", onto: "Laces")),
        ["combine items"] = (Carrying, game => game.Combine("Laces", "BeltLong", "BeltShort")),
        ["flip a riddle card"] = (() => TestGame.Start().OpenRiddle("Tallies"), game => game.UseCard(1, "flip")),
    };
}

/*
 * Draws maps through OpenGL and compares the pictures as grey values, so a difference counts only
 * if it shows without colour. One test builds a shipped map with more and more of its timelines
 * played, and the other puts a single sector into four states. Both turn a drawn frame into greys
 * with Greys and count the changed pixels with Differing.
 */
using LanternPost.Engine.World;
using LanternPost.Game.Core;
using LanternPost.Game.Loading;
using LanternPost.Game.Scenes.Map;
using SkiaSharp;

namespace LanternPost.Tests.Map;

/// <summary>The shipped maps on real OpenGL.</summary>
public sealed class MapPictureTests : IDisposable
{
    private readonly OpenGl _gl = new();

    public void Dispose() => _gl.Dispose();

    [Theory]
    [InlineData("village")]
    [InlineData("mill")]
    [InlineData("ridge")]
    public void Every_timeline_changes_what_the_player_sees(string name)
    {
        var diorama = ContentLoader.Load(Repository.Content).Content.Dioramas[name];
        var names = diorama.Timelines.Keys.ToList();
        var played = 0;
        // The reload in the loop runs this builder again, and Take then reads the current value of
        // played, so each new picture has one more timeline played than the last. The first
        // picture has none.
        using var host = new WindowlessHost(
            scene => MapScreen.BuildPreview(scene, diorama, names.Take(played)), _gl.Options with { WindowSize = new(640, 480) });

        var before = Greys(host);
        Assert.InRange(before.Average(), 40, 110);
        while (played++ < names.Count)
        {
            host.Stage.ReloadScene();
            host.Step();
            var after = Greys(host);

            // One that comes back to where it began, like a bell's swing or a full turn of the wheel, has nothing to show at its end.
            var returns = names[played - 1] is "mill-bells-swing" or "mill-wheel-turn";
            Assert.True(returns || Differing(before, after) > 20, names[played - 1]);
            before = after;
        }
    }

    [Fact]
    public void The_four_states_of_a_sector_differ_without_colour()
    {
        using var game = TestGame.Start(options: _gl.Options with { WindowSize = new(1280, 720) }).ChooseUntilFree();
        var card = new StoryCard("Any");
        game.Load(new MapTemplate("Test")
        {
            Sectors = [new(Coordinates.R_2_2, card) { Replays = [new(TestMaps.Oil(20), new LocationStoryCardReplay(card))] }],
        });
        var badge = game.MapObject("R_2_2").Children.OfType<WorldObject>().Single(child => child.Name == "Badge");
        var middle = Camera.Main!.ViewportToScreenPoint(Camera.Main.WorldToViewportPoint(badge.WorldPosition));

        // One oil pays for a first visit but falls short of the 20 that the replay asks for, so
        // the four looks are unvisited, out of oil, done and open again.
        List<float[]> looks = [Look(used: false, oil: 1), Look(used: false, oil: 0), Look(used: true, oil: 1), Look(used: true, oil: 20)];
        foreach (var (index, look) in looks.Index())
            Assert.All(looks.Take(index), other => Assert.InRange(Differing(look, other), 150, int.MaxValue));

        float[] Look(bool used, int oil)
        {
            game.Context.GetMapData[0].used = used;
            game.SetOil(oil);
            // Screen points count up from the bottom and picture rows down from the top, hence the
            // flip of Y. The cut holds 40 × 40 = 1600 pixels, of which any two looks must differ
            // in at least 150.
            return Greys(game, SKRectI.Create((int)middle.X - 20, (int)(game.Display.Size.Y - middle.Y) - 20, 40, 40));
        }
    }

    private static int Differing(float[] first, float[] second) => first.Zip(second).Count(pair => Math.Abs(pair.First - pair.Second) > 25);

    private float[] Greys(WindowlessHost host, SKRectI? area = null)
    {
        using var picture = _gl.Draw(host);
        using var part = new SKBitmap();
        picture.ExtractSubset(part, area ?? picture.Info.Rect);
        return Array.ConvertAll(part.Pixels, pixel => 0.3f * pixel.Red + 0.59f * pixel.Green + 0.11f * pixel.Blue);
    }
}

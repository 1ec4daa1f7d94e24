/*
 * Deletes or cuts short the SVG files in a copy of the content, then plays on and draws, to show
 * that the game survives and logs each kind of damage.
 */
using LanternPost.Game.Loading;

namespace LanternPost.Tests.Durability;

/// <summary>Loading reads only the head of a picture and knows nothing of those that the screens name, so both can fail in play.</summary>
public sealed class DamagedArtTests
{
    [Theory]
    [InlineData(null, "is missing")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 64 64'><path d=", "cannot be drawn")]
    public void Pictures_that_are_gone_or_cut_short_are_named_in_the_log_and_the_game_goes_on(string? remains, string message)
    {
        using var copy = new ContentCopy();
        foreach (var file in Directory.GetFiles(copy["content/art"], "*.svg", SearchOption.AllDirectories))
        {
            if (remains is null)
                File.Delete(file);
            else
                File.WriteAllText(file, remains);
        }

        using var gl = new OpenGl();
        // The loader's faults are not looked at here, since the test is about what happens once
        // such content is in play.
        using var game = TestGame.Start(ContentLoader.Load(copy.Folder).Content, gl.Options);
        game.ChooseUntilFree();
        // The map is drawn here and the riddle table further down, because each screen asks for
        // pictures of its own.
        gl.Draw(game).Dispose();
        game.OpenRiddle("Lace").TakePencil().Drag(new Vector2(700, 500), new Vector2(900, 600));
        gl.Draw(game).Dispose();

        // This also passes on an empty list, so it takes the two checks below to prove that errors
        // were logged for the map and the table.
        Assert.All(game.Errors, error => Assert.Contains(message, error));
        Assert.Contains(game.Errors, error => error.Contains("'map/sector-"));
        Assert.Contains(game.Errors, error => error.Contains("'ui/table'"));
    }
}

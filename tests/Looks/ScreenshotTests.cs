using LanternPost.Game.Settings;

namespace LanternPost.Tests.Looks;

/// <summary>The tour on real OpenGL, which fills the <see cref="Gallery"/>.</summary>
public sealed class ScreenshotTests : IDisposable
{
    private readonly OpenGl _gl = new();

    public void Dispose() => _gl.Dispose();

    [Fact]
    public void Every_text_is_large_enough_and_stands_out_from_what_it_is_drawn_on()
    {
        using var game = Tour.Launch(_gl.Options);
        var faults = new Findings();

        Photograph(game, "", stop => faults.Add(stop.Name, Legibility.Faults(game, _gl)));

        faults.AssertNone();
    }

    [Theory(SkipUnless = nameof(Repository.IsFullRun), SkipType = typeof(Repository), Skip = "Only under ./test --full.")]
    [InlineData("4x3", 1440, 1080)]
    [InlineData("21x9", 2560, 1080)]
    [InlineData("16x9", 1280, 720)]
    public void Every_screen_draws_in_other_shapes_and_the_widest_lettering(string shape, int width, int height)
    {
        var options = HostOptions.BiggestText(FontStyleType.Dyslexia);
        options.Disk.Values["Settings/Language"] = "Settings/LanguageType_German";
        using var game = Tour.Launch(_gl.Options with { Disk = options.Disk, WindowSize = new(width, height) });

        Photograph(game, $"german-{shape}/", _ => { });
    }

    private void Photograph(TestGame game, string folder, Action<Stop> examine) => new Tour(game, stop =>
    {
        if (stop.IsRewording)
            return;

        using var picture = _gl.Draw(game);
        Gallery.Hang(picture, folder + stop.Name);
        examine(stop);
    }).Walk();
}

/*
 * Draws the game through OpenGL, hangs pictures of its screens in the gallery, and asks Legibility
 * for text that is too small or too faint. The tour and the writers' tools both go through
 * Photograph, which gathers faults in _faults. These are asserted only at the end, so one bad
 * screen doesn't cost the pictures of those after it. The last test spoils a heading to show that
 * such faults are noticed.
 */
using LanternPost.Engine.Input;
using LanternPost.Engine.Text;
using LanternPost.Game.Scenes;
using LanternPost.Game.Settings;

namespace LanternPost.Tests.Looks;

/// <summary>The tour on real OpenGL, which fills the <see cref="Gallery"/>.</summary>
public sealed class ScreenshotTests : IDisposable
{
    private readonly OpenGl _gl = new();
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so faults don't carry over from one
    /// album to the next.
    /// </summary>
    private readonly Findings _faults = new();

    /// <summary>A full run adds the widest lettering in each shape of window, a folder to each.</summary>
    public static TheoryData<string, int, int> Albums => Repository.IsFullRun
        ? new(("", 1920, 1080), ("german-4x3", 1440, 1080), ("german-21x9", 2560, 1080), ("german-16x9", 1280, 720))
        : new(("", 1920, 1080));

    /// <summary>
    /// Runs after the test method has disposed of its game, so the OpenGL object outlives the game
    /// that uses its options.
    /// </summary>
    public void Dispose() => _gl.Dispose();

    [Theory]
    [MemberData(nameof(Albums))]
    public void Every_text_is_large_enough_and_stands_out_from_what_it_is_drawn_on(string album, int width, int height)
    {
        var reader = album == "" ? new HostOptions() : HostOptions.BiggestText(FontStyleType.Dyslexia, LanguageType.German);
        using var game = Tour.Launch(_gl.Options with { Disk = reader.Disk, WindowSize = new(width, height) });

        new Tour(game, stop =>
        {
            // Reworded stops can share a name, as those called "map-note" do, and a later picture
            // would overwrite the earlier one.
            if (!stop.IsRewording)
                Photograph(game, Path.Combine(album, stop.Name));
        }).Walk();

        _faults.AssertNone();
    }

    [Fact]
    public void The_writers_tools_are_legible_too()
    {
        using var game = TestGame.Launch(options: _gl.Options with { IsAuthoring = true }, withDebugMenu: true).NewGame().ChooseUntilFree();

        Photograph(game.Key(Key.J).Settle(), "tools-console");
        Photograph(game.Click("Tabs/Log").Settle(), "tools-log");
        game.Key(Key.J);
        foreach (var key in (Key[])[Key.LeftControl, Key.H, Key.RightControl])
            game.Press(key);
        Photograph(game.Settle(), "tools-debug");

        _faults.AssertNone();
    }

    [Theory]
    [InlineData("has a contrast of")]
    [InlineData("is set in")]
    public void A_faint_or_small_text_is_found_out(string fault)
    {
        using var game = TestGame.Start(options: _gl.Options).Key(Key.Escape);
        var heading = game.Find("PauseMenu/Sheet").Children.OfType<Label>().First();
        Assert.Empty(Legibility.Faults(game, _gl));

        // A font size of 12 is meant to fall under the limit of 22, and the paper colour under a
        // contrast of 4.5 against the sheet.
        if (fault == "is set in")
            heading.FontSize = 12;
        else
            heading.Color = Theme.Paper;

        Assert.Contains(Legibility.Faults(game.Settle(), _gl), found => found.Contains(fault, StringComparison.Ordinal));
    }

    private void Photograph(TestGame game, string name)
    {
        // The picture is drawn before the check, which switches the labels off for a drawing of
        // its own and then on again.
        using var picture = _gl.Draw(game);
        Gallery.Hang(picture, name);
        _faults.Add(name, Legibility.Faults(game, _gl));
    }
}

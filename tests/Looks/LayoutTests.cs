/*
 * Checks the layout of the game's screens. The first test walks a Tour for each pair of language
 * and font, resizes the window at every stop, and gathers what Misfits reports into one Findings,
 * which is asserted after the walk so that a single run names every misfit. The second test spoils
 * a pause menu that Misfits has just passed and expects the matching complaint.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using LanternPost.Engine.Text;
using LanternPost.Game.Settings;

namespace LanternPost.Tests.Looks;

public sealed class LayoutTests
{
    /// <summary>
    /// The last entry is the only window used for reworded screens in a short run, so a 16:9 shape
    /// has to stay at the end.
    /// </summary>
    private static readonly Vector2[] Windows = [new(1440, 1080), new(2560, 1080), new(3840, 2160), new(1280, 720)];

    public static TheoryData<LanguageType, FontStyleType> Readers =>
        new(from language in Enum.GetValues<LanguageType>() from font in Enum.GetValues<FontStyleType>() select (language, font));

    [Theory]
    [MemberData(nameof(Readers))]
    public void Every_screen_fits_every_window_at_the_biggest_text_size(LanguageType language, FontStyleType font)
    {
        using var game = Tour.Launch(HostOptions.BiggestText(font, language));
        Assert.Equal(language.ToString(), game.Stage.Translations.CurrentLanguage);
        var misfits = new Findings();

        new Tour(game, stop =>
        {
            // Other shapes than 16:9 only add room, so a short run rewords a screen in that one alone.
            foreach (var window in stop.IsRewording && !Repository.IsFullRun ? Windows[^1..] : Windows)
            {
                Resize(game, window);
                misfits.Add($"{stop.Name} at {window.X} x {window.Y}", new Misfits(game.Scene.Canvas).All());
            }
        }).Walk();

        misfits.AssertNone();
    }

    [Theory]
    [InlineData("does not fit its place")]
    [InlineData("overlaps")]
    [InlineData("is cut off")]
    [InlineData("runs out of")]
    [InlineData("is covered")]
    [InlineData("is too small")]
    public void A_spoilt_screen_is_found_out(string fault)
    {
        using var game = TestGame.Start().Key(Key.Escape);
        var (sheet, button) = (game.Find("PauseMenu/Sheet"), game.Find("UI/Resume"));
        var heading = sheet.Children.OfType<Label>().First();
        // The untouched menu has to pass first, or the fault found below might have been there
        // already.
        Assert.Empty(new Misfits(game.Scene.Canvas).All());

        // Each arm is run for its change to the widgets, and its value is dropped. The last one
        // serves "is too small": a height of 40 is under the 44 units that Misfits asks of a
        // control.
        _ = fault switch
        {
            "does not fit its place" => heading.High(10),
            "overlaps" => Nudge(heading, 0, -100),
            "is cut off" => Nudge(sheet, 0, 400),
            "runs out of" => Nudge(button, 200, 0),
            "is covered" => sheet.ParentWidget!.Add(new Widget().Sized(100, 800).PointerTarget()),
            _ => button.High(40),
        };

        Assert.Contains(new Misfits(game.Scene.Canvas).All(), found => found.Contains(fault, StringComparison.Ordinal));

        static Widget Nudge(Widget widget, float x, float y)
        {
            widget.AnchoredPosition += new Vector2(x, y);
            return widget;
        }
    }

    private static void Resize(TestGame game, Vector2 window)
    {
        // The window stays as the previous stop left it, so in a short run a series of reworded
        // stops costs no extra frames.
        if (game.Display.Size == window)
            return;

        // Next to no time passes, so that every window shows the same moment.
        var frameTime = game.FrameTime;
        (game.Display.Size, game.FrameTime) = (window, 0.001f);
        game.Step(2);
        game.FrameTime = frameTime;
    }
}

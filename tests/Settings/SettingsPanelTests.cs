/*
 * Works the settings panel by clicks and keys, from the main menu and from the pause menu, and
 * checks what reaches the game and its store. Choices made in the panel stay pending until Apply,
 * and leaving by Back or Escape drops them. The tests therefore compare three places: the panel's
 * own labels, the running game and the values on the disk in the host options. Launching a second
 * game with the same options acts as a restart.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using LanternPost.Engine.Text;
using LanternPost.Game.Settings;

namespace LanternPost.Tests.Settings;

public sealed class SettingsPanelTests
{
    private const string Apply = "Settings/Apply";

    [Fact]
    public void A_change_does_nothing_until_it_is_applied_and_then_holds_after_a_restart()
    {
        var options = new HostOptions();
        using (var game = TestGame.Launch(options: options).Click("UI/Settings"))
        {
            // Apply is usable only while some choice differs from what is in force, so it starts
            // out unusable here.
            Assert.False(IsUsable(game, Apply));
            game.Click("Settings/Language/Right").Click("Settings/Language/Right").Click("Settings/TextStyle/Right");
            game.Click("Settings/Tab_Video").Click("Settings/Windowed/Switch").Click("Settings/EnvironmentalAnimation/Switch");
            game.Click("Settings/Resolution/Left");
            Assert.Equal(("English", FullScreenMode.Windowed, 1920f, true), State(game));
            // The tutorials' key is alone on the disk, so none of the pending choices has been
            // stored.
            Assert.Equal([SeenTutorials.Key], options.Disk.Values.Keys);

            game.Click(Apply);
            Assert.Equal(("French", FullScreenMode.FullScreenWindow, 1280f, false), State(game));
            Assert.False(IsUsable(game, Apply));
            // The choice's own label is translated too, so it shows that the new language reached
            // the open panel.
            Assert.Equal("Pour la dyslexie", Choice(game.Click("Settings/Tab_Text"), "Settings/TextStyle").Text);
        }

        using var restarted = TestGame.Launch(options: options);
        Assert.Equal(("French", FullScreenMode.FullScreenWindow, 1280f, false), State(restarted));
        Assert.Equal("1280x720x60", options.Disk.Values["Settings/Resolution"]);

        // Reads the running game and not the panel, so pending choices do not show in it.
        static (string, FullScreenMode, float, bool) State(TestGame game) =>
            (game.Stage.Translations.CurrentLanguage, game.Display.Mode, game.Display.Size.X, game.Content.AppSettings.EnvironmentalAnimation);
    }

    [Fact]
    public void The_dyslexia_friendly_font_reaches_the_headings_but_leaves_the_game_its_name()
    {
        var reader = new HostOptions { Disk = { Values = { ["Settings/TextStyle"] = "Settings/FontStyleType_Dyslexia" } } };
        using var game = TestGame.Launch(options: reader);
        var dyslexic = FontOf(game, "New game");
        // Fonts are compared by face, because two different fonts can share one.
        Assert.NotSame(dyslexic.Face(TextStyle.Normal), FontOf(game, "Lantern Post").Face(TextStyle.Normal));

        // The faces of the story's font, but a font of the heading's own, which the text size does not scale.
        game.NewGame().ChooseUntilFree().Key(Key.Escape);
        Assert.Same(dyslexic.Face(TextStyle.Normal), FontOf(game, "A short rest").Face(TextStyle.Normal));
        Assert.NotSame(dyslexic, FontOf(game, "A short rest"));

        // One step left leaves the dyslexia style, and the heading must follow the reading font to
        // its usual face while remaining a font of its own.
        game.Click("PauseMenu/UI/Settings").Click("Settings/Tab_Text").Click("Settings/TextStyle/Left").Click(Apply).Click("Settings/Back");
        var (reading, heading) = (FontOf(game, "Back to your round"), FontOf(game, "A short rest"));
        Assert.Same(reading.Face(TextStyle.Normal), heading.Face(TextStyle.Normal));
        Assert.NotSame(reading, heading);

        // Takes the first label showing exactly this text, and throws when there is none.
        static Font FontOf(TestGame game, string text) => game.Showing().OfType<Label>().First(label => label.Text == text).Font;
    }

    [Theory]
    [InlineData("MainMenu", false)]
    [InlineData("MainMenu", true)]
    [InlineData("PauseMenu", false)]
    [InlineData("PauseMenu", true)]
    public void Back_and_Esc_revert_every_tab_and_return_to_the_menu_that_opened_the_panel(string menu, bool byKey)
    {
        using var game = menu == "MainMenu" ? TestGame.Launch() : TestGame.Start().Key(Key.Escape);
        // Leaves a pending change on each of two tabs, so reverting just the visible one would be
        // noticed.
        game.Click($"{menu}/UI/Settings").Click("Settings/Language/Right").Click("Settings/Tab_Video").Click("Settings/Resolution/Left");

        _ = byKey ? game.Key(Key.Escape) : game.Click("Settings/Back");

        Assert.Equal(("English", 1920f), (game.Stage.Translations.CurrentLanguage, game.Display.Size.X));
        // The store must hold the language in force, not the one that was chosen and given up.
        Assert.Equal("Settings/LanguageType_English", game.Options.Disk.Values["Settings/Language"]);
        // Reopening shows whether the panel's own choices were reset as well, and not only the
        // game's.
        game.Click($"{menu}/UI/Settings");
        Assert.False(IsUsable(game, Apply));
        Assert.Equal("English", Choice(game, "Settings/Language").Text);
        Assert.Equal("1920x1080x60", Choice(game.Click("Settings/Tab_Video"), "Settings/Resolution").Text);
    }

    [Fact]
    public void Fades_and_slides_left_running_do_not_spoil_the_next_opening()
    {
        using var game = TestGame.Launch();
        // Taken while the menu is at rest, since the button is later clicked by position without
        // waiting for the menu to return.
        var open = game.Find("UI/Settings").ScreenRect.Center;
        game.Click("UI/Settings").Click("Settings/Tab_Video");
        var knob = game.Find("Settings/Windowed/Knob");
        var whenOn = knob.AnchoredPosition;

        HastilyReopenAfter("Settings/Windowed/Switch");
        // The switch was never applied, so the knob must be back at its "on" place, not stranded
        // partway along its slide.
        Assert.Equal(whenOn, knob.AnchoredPosition);

        HastilyReopenAfter("Settings/Tab_Audio");
        // The panel reopens on the text page, which must be fully opaque although its fade-out had
        // begun.
        Assert.Equal(1, game.Find("TextPage").Alpha);
        Assert.False(game.IsShown("AudioPage"));

        // Nothing settles before the last line, so Escape and the reopening click arrive while the
        // first click's animation may still be running.
        void HastilyReopenAfter(string path)
        {
            game.ClickAt(game.Find(path).ScreenRect.Center);
            game.Tap(Key.Escape);
            game.ClickAt(open);
            game.Settle();
        }
    }

    [Fact]
    public void Text_size_font_and_speed_reach_a_story_that_is_being_read()
    {
        using var game = TestGame.Start().Settle(5);
        // The label is found by the key of the first paragraph and kept, so the checks below
        // concern the very text on screen and not a rebuilt one.
        var paragraph = game.Scene.Root.FindAll<LocalizedText>().First(text => text.Key == game.Paragraphs[0]).Owner as Label;
        var (font, height) = (paragraph!.Font, paragraph.TextBounds.Height);

        game.Key(Key.Escape).Click("UI/Settings").Click("Settings/TextSize/Right").Click("Settings/TextSpeed/Left").Click(Apply);
        Assert.True(paragraph.TextBounds.Height > height);
        Assert.Equal(1, game.Context.TypingMultiplayer);

        game.Click("Settings/TextStyle/Right").Click(Apply);
        Assert.NotSame(font, paragraph.Font);
        // A new style brings another font, which must take over the size applied before it.
        Assert.Equal(font.Scale, paragraph.Font.Scale);
    }

    /// <summary>
    /// The dots run from 0 to 10. A single step from 11 gives 10, and a single step from -4 gives 0
    /// and not -3.
    /// </summary>
    [Theory]
    [InlineData(11, "Left", "Right", 10)]
    [InlineData(-4, "Right", "Left", 0)]
    public void A_stored_number_outside_the_dots_can_only_be_stepped_back_into_them(int stored, string back, string away, int reached)
    {
        var options = new HostOptions { Disk = { Values = { ["Settings/TextSpeed"] = stored } } };
        using var game = TestGame.Launch(options: options).Click("UI/Settings");

        Assert.False(IsUsable(game, $"Settings/TextSpeed/{away}"));
        game.Click($"Settings/TextSpeed/{back}").Click(Apply);
        Assert.Equal(reached, options.Disk.Values["Settings/TextSpeed"]);
    }

    [Fact]
    public void Every_page_still_fits_after_each_change_of_language_and_font_at_the_biggest_size()
    {
        using var game = TestGame.Launch().Click("UI/Settings").Click("Settings/TextSize/Right");
        var misfits = new List<string>();
        var all = game.Stage.Translations.Languages;
        // The first pass walks right through the languages, and the second walks back in the other
        // font. The extra click to the right after the last language must leave it chosen, because
        // the second pass begins with it.
        foreach (var (direction, languages) in new[] { ("Right", all), ("Left", all.Reverse()) })
        {
            foreach (var language in languages)
            {
                // The first Apply also puts the biggest text size in force, before any label is
                // measured.
                Assert.Equal(language, game.Click(Apply).Stage.Translations.CurrentLanguage);
                // Reversed to end on the enum's lowest value, the tab from which the language is
                // then clicked.
                foreach (var tab in Enum.GetValues<SettingsSubPanelID>().Reverse())
                {
                    var sheet = game.Click($"Settings/Tab_{tab}").Find("Settings/Sheet");
                    // Gathered rather than asserted at once, so that a failure lists all the texts
                    // that do not fit.
                    misfits.AddRange(sheet.Tree().OfType<Label>().Where(Misfits).Select(label => label.Text));
                }

                game.Click($"Settings/Language/{direction}");
            }

            game.Click("Settings/TextStyle/Right");
        }

        Assert.Empty(misfits.Distinct());

        // A label fails if it overflows itself or if its parent is taller than the grandparent.
        // Labels of hidden tabs are passed over, and any other label needs both ancestors.
        static bool Misfits(Label label) =>
            label.IsActiveInHierarchy && (label.Overflows || label.ParentWidget!.Size.Y > label.ParentWidget.ParentWidget!.Size.Y);
    }

    private static bool IsUsable(TestGame game, string path) => game.Find(path).Get<Button>()!.IsUsable;

    private static Label Choice(TestGame game, string row) => (Label)game.Find($"{row}/Choice");
}

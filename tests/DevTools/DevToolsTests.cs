/*
 * Drives the developer tools as a player would, with keys and clicks on a launched TestGame, and
 * checks what they do to the game, the log and the translations. The console answers to J and
 * needs the authoring option, while the debug menu on H and the command panel on both control keys
 * with H need the debug menu. The helpers at the end find labels by their visible text, so a test
 * has to open a tool before it presses anything in it.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using LanternPost.Engine.Localization;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;
using LanternPost.Game.DevTools;

namespace LanternPost.Tests.DevTools;

public sealed class DevToolsTests
{
    private static HostOptions Authoring => new() { IsAuthoring = true };

    [Theory]
    [InlineData(false, false, "")]
    [InlineData(true, false, "Console")]
    [InlineData(false, true, "DebugMenu CommandPanel")]
    public void Each_tool_answers_its_keys_only_under_its_own_option(bool authoring, bool debugMenu, string opened)
    {
        using var game = TestGame.Launch(options: new() { IsAuthoring = authoring }, withDebugMenu: debugMenu);
        // The names are tested in a fixed order, so the joined string can be compared with the
        // expected one. No open tool gives an empty string.
        string Open() => string.Join(' ', ((string[])["Console", "DebugMenu", "CommandPanel"]).Where(game.IsShown));
        Assert.Equal("", Open());

        game.Key(Key.J);
        // The keys are pressed and not released, so all three are down together by the last one,
        // as the command panel requires. H on its own opens the debug menu on the way.
        foreach (var key in (Key[])[Key.LeftControl, Key.H, Key.RightControl])
            game.Press(key);
        game.Step(3);

        Assert.Equal(opened, Open());
    }

    [Fact]
    public void The_console_drives_a_running_game_and_does_nothing_at_the_menu()
    {
        using var game = TestGame.Launch(options: Authoring).Key(Key.J);
        // No game is running yet, so neither command may start a chapter or fail. The main menu
        // must still be there afterwards.
        Press(game, "Console", "Mill", "Run");
        Press(game, "Console", "Add 1 stamina", "Run");
        Assert.True(game.IsShown("MainMenu"));

        // The first J closes the console left open at the menu, and the last one opens it again
        // once the new game has no choice pending.
        game.Key(Key.J).NewGame().ChooseUntilFree().Key(Key.J);
        // Stamina stays between 0 and 12: adding to 11 gives 12 and adding to 12 changes nothing,
        // while removing from 1 gives 0 and removing from 0 changes nothing.
        foreach (var (before, action, after) in ((int, string, int)[])[(11, "Add", 12), (12, "Add", 12), (1, "Remove", 0), (0, "Remove", 0)])
        {
            Press(game.SetOil(before), "Console", $"{action} 1 stamina", "Run");
            Assert.Equal(after, game.Model.CurrentStaminaPoints);
        }

        Press(game, "Console", "Mill", "Run");
        Assert.Equal("Mill", game.Context.GetCurrentStoryChapter?.name);

        Press(game.Click("Tabs/Items"), "Console", "Horn", "Add");
        Press(game, "Console", "Letter", "Remove");
        Press(game.Click("Tabs/Riddle cards"), "Console", "PostmarkB", "Add");
        // The whole list is compared, so this covers both buttons: Horn must have been added and
        // Letter must not be there.
        Assert.Equal(["Horn"], game.Carried);
        Assert.Contains(game.Model.riddleCards, card => card.name == "PostmarkB");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_log_viewer_filters_deletes_and_details_what_it_heard_while_hidden()
    {
        using var game = TestGame.Launch(options: Authoring);
        // These are logged before the console is first opened, so the viewer has to collect them
        // while hidden. The tag in the second must come out as plain text.
        Log.Warning("same");
        Log.Error("<b>broken");
        Log.Warning("same");
        game.Key(Key.J).Click("Tabs/Log");
        Assert.Equal(["Warning same", "Error <b>broken", "Warning same"], Rows(game));

        game.Click("Delete").Click("Filters/Warning");
        Log.Warning("new");
        // Delete took one of the two equal warnings and the filter hid the other. The filter works
        // on the rows present when it is clicked, so a warning logged afterwards still shows.
        Assert.Equal(["Error <b>broken", "Warning new"], Rows(game));
        game.Click("Filters/Error").Click("Filters/Warning");
        // Hiding errors and showing warnings again brings back the remaining old warning, which
        // proves that it was hidden and not deleted.
        Assert.Equal(["Warning same", "Warning new"], Rows(game));

        game.Click("Details");
        var fields = game.Find("LogDetails").FindAll<TextField>().ToList();
        Assert.Equal("new", fields[0].Text);
        Assert.Contains(nameof(DevToolsTests), fields[1].Text);
        // Closing and reopening the console must not bring the details back with it.
        Assert.False(game.Key(Key.J).Key(Key.J).IsShown("LogDetails"));
    }

    [Fact]
    public void The_log_viewer_keeps_the_latest_five_hundred_rows()
    {
        using var game = TestGame.Launch(options: Authoring).Key(Key.J).Click("Tabs/Log");
        Enumerable.Range(1, 502).PrintToLog();

        // Of 502 entries the two oldest have to go, which leaves numbers 3 to 502 in their order.
        Assert.Equal(Enumerable.Range(3, 500).Select(number => $"Log {number}"), Rows(game));
    }

    [Fact]
    public void The_debug_menu_picks_the_first_chapter_and_hands_out_cards()
    {
        using var game = TestGame.Launch(withDebugMenu: true).Key(Key.H);
        // Pressed at the menu, a card has no game to go to and must not turn up in the next one,
        // whereas the chapter is remembered as the start of the new game.
        Press(game, "DebugMenu", "Hen");
        Press(game, "DebugMenu", "Ridge");
        game.Key(Key.H).NewGame().Key(Key.H);
        Assert.Equal("Ridge", game.Context.GetCurrentStoryChapter?.name);
        Assert.DoesNotContain("Hen", game.Carried);

        Press(game, "DebugMenu", "Hen");
        Press(game, "DebugMenu", "PostmarkB");
        Assert.Contains("Hen", game.Carried);
        Assert.Contains(game.Model.riddleCards, card => card.name == "PostmarkB");
    }

    [Fact]
    public void The_command_panel_switches_objects_and_languages()
    {
        using var game = TestGame.Launch(withDebugMenu: true);
        foreach (var key in (Key[])[Key.LeftControl, Key.RightControl, Key.H])
            game.Press(key);

        // The counter is shown from launch when the debug menu is on, so one toggle must hide it.
        Press(game.Settle(), "CommandPanel", "Toggle frame counter");
        Press(game, "CommandPanel", "German");
        // Latin is not among the game's languages, so the change must leave German in place and
        // only write a log line, which is compared letter for letter.
        new TranslationTest.LanguageOption("Latin").ChangeLanguage();

        Assert.False(game.IsShown("frame counter"));
        Assert.Equal("German", game.Stage.Translations.CurrentLanguage);
        Assert.Contains(("Langaage Latin missing", LogType.Log), game.Logged);
    }

    [Fact]
    public void The_paragraph_preview_shows_each_language_as_written_so_an_untranslated_one_stays_empty()
    {
        var table = new Translations(["English", "Polish"], new Dictionary<string, string[]> { ["Story/A"] = ["Hello", ""] });
        // The host is not handed to the text. Creating it is what puts the table and the authoring
        // option within the text's reach.
        using var host = new WindowlessHost(_ => { }, new HostOptions { Translations = table, IsAuthoring = true });
        var text = new StoryParagraphText("Story/A");

        text.FillTextFromEditor();

        Assert.Equal([("English", "Hello"), ("Polish", "")], text.Checker.Records.Select(row => (row._language, row._text)));
    }

    [Theory]
    [InlineData(0.4f, "2")]
    [InlineData(0.04f, "25")]
    public void The_frame_counter_rounds_the_uncapped_rate_with_ties_to_even(float frameTime, string shown)
    {
        using var game = TestGame.Launch(options: new() { FrameTime = frameTime }, withDebugMenu: true).Settle(1);

        // A frame of 0.4 seconds gives a rate of 2.5, a tie that goes to the even 2, and 0.04
        // seconds gives exactly 25.
        Assert.Equal(shown, Words(game.Find("frame counter")).First().Text);
    }

    private static IEnumerable<Label> Words(SceneObject within) => within.Tree().OfType<Label>().Where(label => label.IsActiveInHierarchy);

    /// <summary>
    /// The first two active labels of a row are its type and its message, so a row reads like
    /// "Warning same". Rows that a filter has hidden are not running and are left out.
    /// </summary>
    private static List<string> Rows(TestGame game) =>
    [
        .. game.Scene.Root.FindAll<DDC_ConsoleLogRecord>().Where(row => row.IsRunning)
            .Select(row => string.Join(' ', Words(row.Owner).Take(2).Select(label => label.Text))),
    ];

    /// <summary>Clicks what bears the text, or the named button beside it.</summary>
    private static void Press(TestGame game, string tool, string text, string? button = null)
    {
        // The text sits in a label, and what takes the click is its parent or a named child of
        // that parent. First throws if the text is not visible, so a missing entry fails here.
        var bearer = Words(game.Find(tool)).First(label => label.Text == text).ParentWidget!;
        game.Click(button is null ? bearer : (Widget)bearer.Children.First(child => child.Name == button));
    }
}

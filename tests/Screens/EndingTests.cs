/*
 * Tests the ending, from the choices that the carried items open, through the stages of the chosen
 * one, to the credits and back to the menu. AtTheCairn takes a game straight to the ending screen
 * with the items named, and the tests go on from there with clicks and measured waits. Several of
 * them change the loaded content before the game starts from it. The last test runs the credits
 * text alone, with terms of its own.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using LanternPost.Engine.Localization;
using LanternPost.Engine.Text;
using LanternPost.Game.Loading;
using LanternPost.Game.Scenes;
using LanternPost.Game.Screens.Credits;
using LanternPost.Game.Screens.StoryBoard;
using LanternPost.Game.Settings;

namespace LanternPost.Tests.Screens;

public sealed class EndingTests
{
    /// <summary>
    /// Carrying nothing leaves a single choice, and that one is not offered otherwise. The second
    /// case names the Handbell first but expects the Horn first, so the order carried does not
    /// decide the order offered.
    /// </summary>
    [Theory]
    [InlineData("", "Ending/HaveNothing")]
    [InlineData("Handbell Horn", "Ending/GiveNothing Ending/Horn Ending/Bell")]
    public void What_is_carried_decides_the_choices_and_the_pictures_in_the_slots(string carried, string offered)
    {
        var items = carried.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        using var game = AtTheCairn(TestGame.Start(), items);

        Assert.Equal(offered.Split(' '), game.OpenChoices.Where(IsOfTheEnding));
        // There is a slot for each choice of the ending whether or not its item is carried; only
        // the pictures depend on the items.
        Assert.Equal(game.Content.Ending.Choices.Count, game.FindAll("Ending/Slot").Count());
        Assert.Equal(items.Length, game.Scene.Root.FindAll<EndGameItemScreen>().Count(screen => ((Image)screen.Owner).Enabled));
    }

    [Fact]
    public void A_slot_is_lit_while_its_option_is_hovered_and_stays_lit_once_chosen()
    {
        using var game = AtTheCairn(TestGame.Start(), "Horn", "Handbell");
        // Gives the positions of the slots whose first child is active: the Horn's is 0 and the
        // Handbell's is 2.
        int[] Lit() => [.. game.FindAll("Ending/Slot").Index().Where(slot => slot.Item.Children[0].Active).Select(slot => slot.Index)];

        game.Hover("Ending/Horn");
        Assert.Equal([0], Lit());
        game.Hover("Ending/Bell");
        Assert.Equal([2], Lit());

        game.Tap(Key.PrimaryButton);
        // Takes the pointer off the option, so that a slot still lit owes it to the choice and not
        // to the hovering.
        game.MoveTo(Vector2.One);
        Assert.Equal([2], Lit());
        Assert.DoesNotContain(game.OpenChoices, IsOfTheEnding);
    }

    [Fact]
    public void Stages_come_half_a_second_apart_and_one_without_a_picture_takes_the_last_away()
    {
        var content = ContentLoader.Load(Repository.Content).Content;
        // Gives the opening stage an animation and leaves the next one without, so that both ways
        // of replacing the last picture occur in one run.
        content.Ending.HaveNothing.ending.stages[0].card.ScreenAnimation = content.Ending.Choices[0].animation;
        content.Ending.HaveNothing.ending.stages[1].card.ScreenAnimation = null;
        using var game = AtTheCairn(TestGame.Start(content));
        (string, bool, bool) Shown() => (game.Paragraphs.Last(IsOfTheEnding), game.IsShown("Presentation"), game.IsShown("StagePicture"));

        game.ClickAt(game.Reach(game.Find("Ending/HaveNothing")));
        // The checks fall at 0.45, 0.55, 1.05 and 1.55 seconds after the click, just before or
        // after the changes due at 0.5, 1 and 1.5.
        game.Wait(0.45f);
        Assert.Equal(("Ending/Opening", true, false), Shown());
        game.Wait(0.1f);
        Assert.Equal(("Ending/Empty_1", false, true), Shown());
        game.Wait(0.5f);
        Assert.Equal(("Ending/Empty_2", false, false), Shown());
        Assert.DoesNotContain("Ending/Close", game.OpenChoices);
        game.Wait(0.5f);
        Assert.Contains("Ending/Close", game.OpenChoices);
    }

    [Theory]
    [InlineData(FontStyleType.Stylized)]
    [InlineData(FontStyleType.Dyslexia)]
    public void Every_ending_can_be_read_from_its_first_line_when_the_column_has_come_to_rest(FontStyleType font)
    {
        using var game = TestGame.Launch(options: HostOptions.BiggestText(font));
        var ending = game.Content.Ending;
        var scrolledAway = new List<string>();
        foreach (var option in ending.Choices.Append(ending.GiveNothing).Append(ending.HaveNothing))
        {
            // Nothing may be carried for the HaveNothing ending. The others get all four items, so
            // that each option is there to click.
            string[] carried = option == ending.HaveNothing ? [] : ["Horn", "PearTree", "Handbell", "FilledPen"];
            AtTheCairn(game.NewGame(), carried).Click(option.optionKey.pId).Settle(2.5f);
            var column = game.Find("Ending/Column").Tree().OfType<ScrollView>().Single();
            // The line at index 0 is the opening, so index 1 is the first line of the ending that
            // was chosen.
            var firstStage = (Widget)column.FindAll<StoryTextLine>().ElementAt(1).Owner;
            foreach (var language in game.Stage.Translations.Languages)
            {
                game.Stage.Translations.CurrentLanguage = language;
                // Set again for each language, because a translation of another length changes the
                // height of the column. The line counts as scrolled away if its top is above the
                // column's.
                column.VerticalPosition = 0;
                if (firstStage.ScreenRect.Max.Y > column.ScreenRect.Max.Y)
                    scrolledAway.Add($"{option.optionKey.pId} in {language}");
            }

            game.ExitToMenu();
        }

        // The failures are gathered first, so one run names each option and language that does not
        // fit.
        Assert.True(scrolledAway is [], string.Join('\n', scrolledAway));
    }

    [Fact]
    public void The_credits_lead_to_the_menu_and_a_second_game_has_its_whole_ending()
    {
        using var game = TestGame.Launch();
        // The second round plays in the same TestGame, so anything the first ending used up or
        // left behind would show in its paragraphs.
        for (var round = 0; round < 2; round++)
        {
            AtTheCairn(game.NewGame(), "Horn").Click("Ending/Horn").Settle(1);
            Assert.Equal(["Ending/Opening", "Ending/Horn_1", "Ending/Horn_2"], game.Paragraphs.Where(IsOfTheEnding));
            game.Click("Ending/Close").Click("Credits/Exit");
            Assert.True(game.IsShown("MainMenu"));
        }

        // Each ending logs this line once, so two rounds must leave exactly two entries and no
        // real error among them.
        Assert.Equal(["THIS IS THE END", "THIS IS THE END"], game.Errors);
    }

    [Fact]
    public void The_instructions_stand_beside_the_story_but_in_the_middle_over_the_credits()
    {
        using var game = TestGame.Start();
        var beside = Sheet(game.Key(Key.Escape).Click("UI/HowToPlay")).Center.X;
        // The sheet has to be closed before the ending starts, or the second measurement could
        // find the one already open.
        game.Click("Viewer/close").Settle();

        var overCredits = Sheet(AtTheCairn(game).Click("Ending/HaveNothing").Settle(1).Click("Ending/Close").Key(Key.Escape).Click("UI/HowToPlay"));
        Assert.True(beside > game.Display.Size.X * 0.55f, "The sheet covers the story.");
        Assert.Equal(game.Display.Size.X / 2, overCredits.Center.X, 1);
        // The sheet in the middle also keeps the pointer from the exit of the credits beneath it.
        Assert.False(game.IsReachable(game.Find("Credits/Exit")));

        static Rect Sheet(TestGame game) => game.Settle().Find("Viewer/Sheet").ScreenRect;
    }

    [Fact]
    public void The_credits_rise_evenly_and_never_leave_the_window_without_words_or_a_way_out()
    {
        using var game = AtTheCairn(TestGame.Start()).Click("Ending/HaveNothing").Settle(1).Click("Ending/Close");
        var roll = game.Find("Credits/Roll");
        var heights = new List<float>();
        for (var second = 0; second < 70; second++)
        {
            heights.Add(roll.AnchoredPosition.Y);
            // A label counts if any part of its height lies within the window: its top above the
            // foot and its foot below the top.
            Assert.Contains(roll.Tree().OfType<Label>(), label => label.ScreenRect.Max.Y > 0 && label.ScreenRect.Min.Y < game.Display.Size.Y);
            Assert.True(game.IsReachable(game.Find("Credits/Exit")));
            game.Wait(1);
        }

        // The rise in the second after 1 must match the rise in the second after 40, so the roll
        // neither speeds up nor slows down.
        Assert.Equal(heights[2] - heights[1], heights[41] - heights[40], 0.1f);
        // The last height is taken after 69 seconds, when the roll has come to its end at 5000.
        Assert.Equal(5000, heights[^1]);
    }

    [Fact]
    public void Credits_terms_are_read_as_fields_and_missing_numbers_are_skipped()
    {
        // The four texts of a term are read as role, name, title and middle. A blank title, as in
        // number 1, makes a plain row; a real one, as in number 2, leaves the other three unread.
        // Number 3 is missing, and number 4 must still be found.
        var terms = new Dictionary<string, string[]>
        {
            ["Credits/Credits_1"] = ["role 1", "name 1", " ", "middle 1"],
            ["Credits/Credits_2"] = ["unread", "unread", "Title", "unread"],
            ["Credits/Credits_4"] = ["role 4", "", "", "middle 4"],
        };
        // CreditsMaker is handed only labels, so the terms have to reach it through this host,
        // which must exist before Generate runs.
        using var host = new WindowlessHost(options: new() { Translations = new Translations(["A", "B", "C", "D"], terms) });
        var font = new GameFonts(Repository.Fonts, null).Reading.GetFont();
        // The old text must be gone from the result, which shows that Generate replaces what a
        // label held.
        Label[] columns = [.. Enumerable.Range(0, 4).Select(_ => new Label(font, 30, "old"))];

        new CreditsMaker(titles: columns[0], roles: columns[1], names: columns[2], middle: columns[3]).Generate();

        // The title adds two line breaks to each of the other columns, which keeps their rows
        // level: "role 1", a gap, then "role 4". The missing number adds nothing.
        Assert.Equal(["\nTitle\n", "role 1\n\n\nrole 4\n", "name 1\n\n\n\n", "middle 1\n\n\nmiddle 4\n"], columns.Select(column => column.Text));
    }

    private static bool IsOfTheEnding(string term) => term.StartsWith("Ending/", StringComparison.Ordinal);

    /// <summary>
    /// Adds the items before the ending starts, as the choices depend on them. They go in by the
    /// order of the content, not of the arguments, and a name that the content lacks is passed over
    /// in silence.
    /// </summary>
    private static TestGame AtTheCairn(TestGame game, params string[] carrying)
    {
        foreach (var item in game.Content.DataBase.Items.Where(item => carrying.Contains(item.name)))
            game.Context.AddToInventory(item, fromLoading: false);
        game.Context.StartEndingScreen();
        return game.Settle(1.5f);
    }
}

/*
 * Checks how an answer is entered at the riddle table and what the shout after it does. A test
 * opens a riddle, clicks UI/RiddlePanel_Solve to bring up cells and keys, and presses enter among
 * those keys to hand the answer in. The shout's wording can be any of L2.FailKeys or L2.GoodKeys,
 * so tests translate the whole list and look for a match on screen. Cells reads the row back, with
 * an empty string for a cell not yet filled.
 */
using LanternPost.Engine.Input;
using LanternPost.Engine.Text;
using LanternPost.Game.Loading;
using LanternPost.Game.Screens.RiddlePanel;
using LanternPost.Game.Settings;

namespace LanternPost.Tests.Screens.Riddles;

public sealed class AnswerTests
{
    [Fact]
    public void Only_the_keys_on_screen_fill_the_cells_and_only_as_far_as_there_are_cells()
    {
        // The notes are opened first, so that typing meant for the answer could wrongly end up in
        // them.
        using var game = TestGame.Start().OpenRiddle("Round").Click("UI/Table_Notes").Click("UI/RiddlePanel_Solve");
        Assert.False(game.IsShown("NoteKeys"));

        game.Type("9");
        // Backspace on an empty row does nothing, 1 to 4 fill the cells, 5 finds no room, and the
        // last backspace takes away the 4.
        game.PressKeys("AnswerKeys", "backspace", "1", "2", "3", "4", "5", "backspace");

        Assert.Equal(["1", "2", "3", ""], Cells(game));
        Assert.Equal("", game.Riddle("Round").notes);
        Assert.All("ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789", letter => Assert.True(game.IsShown($"AnswerKeys/{letter}")));
        // Closing the answer throws away what was typed, so reopening starts with empty cells.
        Assert.Equal(["", "", "", ""], Cells(game.Click("Answer/close").Click("UI/RiddlePanel_Solve")));
    }

    [Fact]
    public void An_answer_longer_than_the_row_types_into_every_cell_and_no_further_and_the_cells_keep_within_the_keys()
    {
        const string answer = "ABCDEFGHIJKL";
        using var game = TestGame.Start();
        game.Riddle("Round").RiddleScriptable.ExpectedAnswer = new([answer]);

        var cells = game.OpenRiddle("Round").Click("UI/RiddlePanel_Solve").FindAll("Cells/Cell").Select(cell => cell.ScreenRect).ToList();
        var (first, last) = (game.Find("AnswerKeys/1").ScreenRect, game.Find("AnswerKeys/0").ScreenRect);
        // The row has to begin over the 1 key and end over the 0 key, with half a unit allowed for
        // rounding.
        Assert.InRange(cells.Min(cell => cell.Min.X), first.Min.X - 0.5f, first.Max.X);
        Assert.InRange(cells.Max(cell => cell.Max.X), last.Min.X, last.Max.X + 0.5f);
        game.PressKeys("AnswerKeys", [.. answer.Select(letter => letter.ToString())]);

        // Twelve letters are pressed but the row has ten cells, so A to J arrive and K and L are
        // dropped.
        Assert.Equal(answer.Select(letter => letter.ToString()).Take(10), Cells(game));
    }

    [Fact]
    public void A_wrong_answer_empties_the_cells_and_the_keys_can_always_be_got_back()
    {
        using var game = TestGame.Start().OpenRiddle("Round").Click("UI/RiddlePanel_Solve");

        // Enter on empty cells hands in nothing and so brings no shout, but the keys then have to
        // be called back with Answer/keys.
        game.PressKeys("AnswerKeys", "enter").Settle();
        Assert.False(game.IsShown("Shout"));

        game.Click("Answer/keys").PressKeys("AnswerKeys", "1", "enter").Settle();
        Assert.Single(game.Texts.Intersect(L2.FailKeys.Select(term => game.Stage.Translations.Translate(term))));
        Assert.Equal(["", "", "", ""], Cells(game));
        Assert.True(game.Click("Shout/Button").IsShown("AnswerKeys"));

        // The shout's own button brings the keys back, whereas Enter on the keyboard dismisses the
        // shout and leaves them hidden.
        game.PressKeys("AnswerKeys", "1", "enter").Settle().Key(Key.KeypadEnter);
        Assert.Equal((false, false, false), (game.IsShown("Shout"), game.IsShown("AnswerKeys"), game.Riddle("Round").solved));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shout_keeps_its_button_in_one_place_whether_it_takes_one_line_or_two(bool biggestDyslexiaText)
    {
        var reader = biggestDyslexiaText ? HostOptions.BiggestText(FontStyleType.Dyslexia) : new HostOptions();
        using var game = TestGame.Start(options: reader).OpenRiddle("Round").Click("UI/RiddlePanel_Solve").PressKeys("AnswerKeys", "1", "enter").Settle();
        var shouted = L2.FailKeys.Select(term => game.Stage.Translations.Translate(term)).ToHashSet();
        var words = game.Scene.Root.Tree().OfType<Label>().Single(label => label.IsActiveInHierarchy && shouted.Contains(label.Text));

        // Swaps the text in the live label and settles, so both heights come from the same shout
        // after a fresh layout.
        float ButtonAfter(string text)
        {
            words.Text = text;
            return game.Settle().Reach(game.Find("Shout/Button")).Y;
        }

        Assert.Equal(ButtonAfter("Return to sender."), ButtonAfter("The Post Office thanks you for your patience."));
        // The long text was set last, so the label must have grown to fit it, not just left the
        // button where it was.
        Assert.Equal(words.TextBounds.Height, words.Size.Y, 0.5f);
    }

    [Fact]
    public void A_Return_let_go_with_the_keys_enter_leaves_the_shout_to_be_read()
    {
        using var game = TestGame.Start().OpenRiddle("Round").Click("UI/RiddlePanel_Solve").PressKeys("AnswerKeys", "1");

        game.MoveTo(game.Reach(game.Find("AnswerKeys/enter")));
        game.Press();
        // Posting the three together puts them in one batch of input. Letting go of the mouse
        // hands the answer in, and the Return right behind it must not dismiss the shout that this
        // brings up.
        game.Post(input =>
        {
            input.Release(Key.PrimaryButton);
            input.Press(Key.Return);
            input.Release(Key.Return);
        });

        Assert.True(game.Settle().IsShown("Shout"));
    }

    [Fact]
    public void A_right_answer_is_handed_back_once_however_often_it_is_confirmed()
    {
        using var game = TestGame.Start().ChooseUntilFree().OpenRiddle("Lace").Answer("wendlecot");
        Assert.Single(game.Texts.Intersect(L2.GoodKeys.Select(term => game.Stage.Translations.Translate(term))));
        // Taken while the button is there, because the first Return already closes the shout and
        // the later click can only go by position.
        var button = game.Reach(game.Find("Shout/Button"));

        game.Tap(Key.Return);
        game.ClickAt(button);
        game.Key(Key.Return);

        // Three confirmations must add the story paragraph only once.
        Assert.Single(game.Paragraphs, "Story/LaceSolved");
        Assert.False(game.IsAtTable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_universal_answer_serves_writers_alone(bool isAuthoring)
    {
        using var game = TestGame.Start(options: new HostOptions { IsAuthoring = isAuthoring }).OpenRiddle("Round");

        Assert.Equal(isAuthoring, game.Solve(game.Content.AppSettings.UniversalAnswer).Riddle("Round").solved);
    }

    [Fact]
    public void Nothing_typed_is_no_answer_even_to_a_writer_whose_game_sets_no_universal_answer()
    {
        using var copy = new ContentCopy();
        var settings = copy["content/game.yaml"];
        // Replace changes nothing if the setting is worded differently, so the check for an empty
        // UniversalAnswer below proves that the line was really removed.
        File.WriteAllText(settings, File.ReadAllText(settings).Replace("universalAnswer: \"0000\"", ""));
        var content = ContentLoader.Load(copy.Folder).Content;
        using var game = TestGame.Start(content, new HostOptions { IsAuthoring = true }).OpenRiddle("Round");

        Assert.Equal("", content.AppSettings.UniversalAnswer);
        // The empty input equals the empty universal answer, and even so it must not solve the
        // riddle.
        Assert.False(game.Solve("").Riddle("Round").solved);
    }

    /// <summary>
    /// Single also insists that each cell holds exactly one label.
    /// </summary>
    private static IEnumerable<string> Cells(TestGame game) => game.FindAll("Cells/Cell").Select(cell => cell.Children.OfType<Label>().Single().Text);
}

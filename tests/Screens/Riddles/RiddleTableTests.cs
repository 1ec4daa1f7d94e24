/*
 * Tests the riddle table as a whole: its cards, hints, answer and bar of buttons, and what is kept
 * when the table is left, another riddle is opened or the game is continued. Steps are chained on
 * a TestGame, whose UseCard, DragCard and Solve act on the table; results are read from the scene
 * by path. In OpenRiddle, the names after the riddle are cards the player lacks. Settle comes
 * before a check where a movement or fade has to finish first.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;
using LanternPost.Game.Loading;

namespace LanternPost.Tests.Screens.Riddles;

public sealed class RiddleTableTests
{
    [Fact]
    public void The_button_that_takes_a_hint_stays_where_it_was_clicked()
    {
        using var game = TestGame.Start().OpenRiddle("Postmarks").Click("UI/Table_Hints");
        var before = game.Find("UI/Hint_TakeHint").ScreenRect.Center.Y;

        Assert.Equal(before, game.Click("UI/Hint_TakeHint").Settle().Find("UI/Hint_TakeHint").ScreenRect.Center.Y, 0.5f);
        // The position proves something only if the click really took a hint.
        Assert.Single(game.FindAll("Hints/Hint"));
    }

    [Fact]
    public void A_riddle_is_solved_after_a_wrong_answer_every_hint_and_a_Continue_that_restores_the_work()
    {
        // Both games get the same options object, and the second continues from what the first one
        // saved.
        var options = new HostOptions();
        byte[]? drawing;
        // The first game is disposed at the end of this block, before the second is launched, so
        // the drawing's bytes are taken out beforehand.
        using (var game = TestGame.Start(options: options).ChooseUntilFree().OpenRiddle("Postmarks"))
        {
            game.UseCard(2, "turn-right").UseCard(3, "flip").DragCard(2, new Vector2(1115, 768)).TakePencil("Blue");
            game.Drag(new Vector2(700, 800), new Vector2(1200, 500));
            game.Click("Tools/pointer").Click("UI/Table_Notes").PressKeys("NoteKeys", "shift", "H", "123", "5");
            game.Click("UI/Table_Hints").Click("UI/Hint_TakeHint").Click("UI/Hint_TakeHint");
            // The wrong answer has the same digits as the right one, 5283, in another order.
            game.Solve("2835").Click("Answer/close").LeaveTable().ClickSector("R_3_2");
            drawing = game.DrawingOf("Postmarks");
        }

        using var continued = TestGame.Launch(options: options).Continue().ReopenRiddle("Postmarks");
        Assert.NotNull(drawing);
        // The drawing has to come back byte for byte, not merely look alike.
        Assert.True(drawing.AsSpan().SequenceEqual(continued.DrawingOf("Postmarks")), "The drawing came back changed.");
        Assert.Contains("H5", continued.Click("UI/Table_Notes").Texts);
        Assert.Equal(2, continued.Click("UI/Table_Hints").FindAll("Hints/Hint").Count());

        // With the last hint taken, a mere click on the solution must not reveal it; the button
        // has to be held.
        continued.Click("UI/Hint_TakeHint").Click("UI/Hint_CheckSolution");
        Assert.DoesNotContain(continued.Texts, text => text.Contains("5283"));
        Assert.Contains(continued.Hold("UI/Hint_CheckSolution").Texts, text => text.Contains("5283"));
        Assert.False(continued.IsShown("UI/Hint_TakeHint") || continued.IsShown("UI/Hint_CheckSolution"));
        // A vertical position of 0 is the bottom of the list, where the solution has just been
        // added.
        Assert.Equal(0, ((ScrollView)continued.Find("Hints/Scroll")).VerticalPosition, 0.001f);

        // The right answer closes the table by itself and carries the story on.
        continued.Solve("5283");
        Assert.False(continued.IsAtTable);
        Assert.Contains("Story/PostmarksSolved", continued.Paragraphs);
        Assert.Empty(continued.Errors);
    }

    [Fact]
    public void Each_riddle_keeps_its_cards_places_and_sizes_but_not_their_turns_and_flips()
    {
        using var game = TestGame.Start().OpenRiddle("Tallies");
        var dealt = game.Card(1).ScreenRect;
        // This card offers neither flip nor translate, so the tests below use other cards for
        // those.
        Assert.Equal(["magnifier", "read", "turn-left", "turn-right"], game.Find("Card2/Buttons").Children.Select(button => button.Name));
        Assert.False(game.IsShown("Card4"));

        game.UseCard(2, "turn-right").UseCard(1, "flip").UseCard(3, "translate").DragCard(1, new Vector2(400, 600));
        // The grip is looked up after the drag, since it moves with the card.
        var grip = game.Find("Card1/resize").ScreenRect.Center;
        game.Drag(grip, grip + new Vector2(50, 0));
        Assert.Equal((-90, true, true), Handled());

        // The other riddle's first card lies where this one was dealt, so neither the place nor
        // the size was carried over.
        Assert.Equal(dealt, game.LeaveTable().OpenRiddle("Lace").Card(1).ScreenRect);
        // The centre is still the drop point: 150 + 250 = 400 and 350 + 250 = 600. Resizing
        // therefore grows the card around its middle.
        Assert.Equal(new Rect(150, 350, 500, 500), game.LeaveTable().OpenRiddle("Tallies").Card(1).ScreenRect);
        Assert.Equal((0, false, false), Handled());

        (float, bool, bool) Handled() => (game.Find("Card2/Orientation").Rotation, game.IsShown("Card1/Reverse"), game.IsShown("Card3/Translation"));
    }

    [Fact]
    public void A_missing_card_has_no_buttons_and_shows_as_lost_whenever_it_can_no_longer_be_found()
    {
        using var game = TestGame.Start();

        // The two cards named are the ones left out, and they take the third and fourth places.
        game.OpenRiddle("Round", "RoundNote", "RoundExample");
        Assert.True(game.IsShown("Card3/UI/Table_NotFound") && game.IsShown("Card4/UI/Table_NotFound"));
        Assert.Empty(game.Find("Card3/Buttons").Children);

        // The ford floods while the table is away, and again on the next opening.
        game.LeaveTable().Riddle("Postmarks").MarkAsSolved();
        game.OpenRiddle("Round", "RoundNote", "RoundExample");
        // Only the fourth card can no longer be found once Postmarks is solved; the third is still
        // just missing.
        Assert.True(game.IsShown("Card3/UI/Table_NotFound") && game.IsShown("Card4/UI/Table_Lost"));

        // Now the third card is in hand and gets its buttons, while the fourth stays lost.
        game.LeaveTable().OpenRiddle("Round", "RoundExample");
        Assert.True(game.IsShown("Card3/translate") && game.IsShown("Card4/UI/Table_Lost"));
    }

    [Fact]
    public void Where_all_cards_are_required_hints_and_answer_stay_off_also_after_drawing()
    {
        // The shipped content is kept apart from these two settings, which tie hints and answer to
        // having the full set of cards.
        var strict = new AppSettings { RequireAllRiddleCardEnableHints = true, RequireAllRiddleCardToSolveIt = true };
        using var game = TestGame.Start(ContentLoader.Load(Repository.Content).Content with { AppSettings = strict });

        Assert.Equal(["UI/Table_Leave", "UI/Table_Notes"], Usable(game.OpenRiddle("Lace", "LaceNote")));
        // A pencil in hand switches the whole bar off. Putting it down must bring back only what
        // was usable before, not the hints and the answer.
        Assert.Empty(Usable(game.TakePencil()));
        Assert.Equal(["UI/Table_Leave", "UI/Table_Notes"], Usable(game.Click("Tools/pointer")));
        // With no card lacking, the same settings let the four buttons through.
        Assert.Equal(4, Usable(game.LeaveTable().OpenRiddle("Lace")).Count());

        static IEnumerable<string> Usable(TestGame game) =>
            game.Find("Table/Bar").FindAll<Button>().Where(button => button.IsUsable).Select(button => button.Owner.Name);
    }

    [Fact]
    public void A_card_is_enlarged_and_read_again_and_its_buttons_name_themselves()
    {
        using var game = TestGame.Start().OpenRiddle("Lace");

        Assert.Contains("Turn left", game.Hover("Card2/turn-left").Texts);
        Assert.Contains(game.Stage.Translations.Translate("Story/Bench"), game.UseCard(2, "read").Texts);
        game.Click("Reread/UI/Close").UseCard(2, "magnifier");
        // The picture itself must be active, as a hidden image with the right sprite would show
        // nothing.
        Assert.Contains(game.Find("Enlarged").Tree(), part => part is Image { IsActiveInHierarchy: true, Sprite.Name: "riddles/lace-square" });
        Assert.False(game.Click("Enlarged/close").IsShown("Enlarged") || game.IsShown("Reread"));
    }

    [Fact]
    public void A_card_is_enlarged_as_it_lies_on_the_table_turned_and_with_the_side_that_is_up()
    {
        using var game = TestGame.Start().OpenRiddle("Tallies");
        var front = Enlarged(game.UseCard(1, "magnifier"));
        var back = ((Image)game.Click("Enlarged/close").UseCard(1, "flip").Find("Card1/Reverse")).Sprite!.Name;

        // The enlarged card shows the reverse and is not turned, since flipping alone does not
        // rotate it.
        Assert.Equal((back, 0), Enlarged(game.UseCard(1, "magnifier")));
        Assert.Equal(front, Enlarged(game.Click("Enlarged/close").UseCard(1, "flip").UseCard(1, "magnifier")));
        // A turn to the right is -90 degrees, and the enlarged card takes it over.
        Assert.Equal(-90, Enlarged(game.Click("Enlarged/close").UseCard(2, "turn-right").UseCard(2, "magnifier")).Turn);
        // If both sides had the same picture, the checks on flipping would prove nothing.
        Assert.NotEqual(front.Sprite, back);

        static (string Sprite, float Turn) Enlarged(TestGame game)
        {
            // Single makes this throw unless exactly one picture is visible, so front and reverse
            // can't both be showing.
            var picture = game.Find("Enlarged/Card").Children.OfType<Widget>().First();
            return (picture.Tree().OfType<Image>().Single(image => image.IsActiveInHierarchy && image.Sprite is not null).Sprite!.Name, picture.Rotation);
        }
    }

    [Fact]
    public void Buttons_that_would_lie_on_another_card_wait_for_the_pointer()
    {
        using var game = TestGame.Start().OpenRiddle("Postmarks");

        // The first card is dropped 375 above the third, where its buttons would cover that card.
        // Hovering over the second takes the pointer away, so they must be out of reach.
        game.DragCard(1, game.Card(3).ScreenRect.Center + new Vector2(0, 375)).Hover("Card2");
        Assert.False(game.IsReachable(game.Find("Card1/read")));

        // Using the card brings the pointer to it, and the button works again.
        Assert.True(game.UseCard(1, "read").IsShown("Reread"));
    }

    [Fact]
    public void A_card_stays_within_reach_when_dragged_off_the_table_and_when_the_window_narrows()
    {
        using var game = TestGame.Start(options: new HostOptions { WindowSize = new Vector2(2560, 1080) }).OpenRiddle("Lace");

        // The drop point is far beyond the lower right corner, so the card has to be held back at
        // the edge.
        game.DragCard(1, new Vector2(9000, -9000));
        game.Display.Size = new Vector2(1440, 1080);
        // The drag starts 40 pixels from the right and bottom edges of the narrowed window. It
        // catches the card only if the card was pulled in with the window.
        game.Settle().Drag(new Vector2(1400, 40), new Vector2(700, 500));

        Assert.True(game.IsReachable(game.Settle().Find("Card1/resize")));
    }

    [Fact]
    public void Each_riddle_shows_only_its_own_hints()
    {
        using var game = TestGame.Start().OpenRiddle("Lace").Click("UI/Table_Hints").Click("UI/Hint_TakeHint").LeaveTable();

        // The hint sheet is opened in both riddles, so an empty result means no hints and not a
        // closed sheet.
        Assert.Empty(game.OpenRiddle("Round").Click("UI/Table_Hints").FindAll("Hints/Hint"));
        Assert.Single(game.LeaveTable().OpenRiddle("Lace").Click("UI/Table_Hints").FindAll("Hints/Hint"));
    }

    [Theory]
    [InlineData("TextSize", true)]
    [InlineData("TextStyle", true)]
    [InlineData("TextStyle", false)]
    public void A_hint_is_fitted_again_when_the_lettering_changes(string setting, bool whileShown)
    {
        using var game = TestGame.Start().OpenRiddle("Lace").Click("UI/Table_Hints").Click("UI/Hint_TakeHint");
        // This same label is measured again at the end, so the test also relies on the hint
        // keeping its label.
        var words = game.Find("Hints/Hint").Children.OfType<Label>().Single();
        var before = words.Size.Y;
        // The second click on the button closes the sheet, so the lettering changes while the hint
        // is out of sight.
        if (!whileShown)
            game.Click("UI/Table_Hints");

        game.Key(Key.Escape).Click("UI/Settings").Click($"Settings/{setting}/Right").Click("Settings/Apply").Key(Key.Escape).Click("UI/Resume");
        if (!whileShown)
            game.Click("UI/Table_Hints");

        // The height must have changed, or the setting had no effect and the next check would pass
        // without any refitting.
        Assert.NotEqual(before, words.Size.Y);
        Assert.Equal(words.PreferredHeight, words.Size.Y, 0.01f);
    }

    [Fact]
    public void A_table_left_alone_draws_nothing_and_allocates_next_to_nothing()
    {
        // Several parts of the table are opened first, so that each could cause idle work.
        using var game = TestGame.Start().OpenRiddle("Round").UseCard(3, "translate");
        game.Click("UI/Table_Hints").Click("UI/Hint_TakeHint").Click("UI/Table_Notes").Hover("Card1/read").Draw().Dispose();
        // The second drawing, after settling, uses up what is still pending from opening, so the
        // measurement starts from rest.
        game.Settle(2).Draw().Dispose();

        // The counter only ever grows and covers this thread alone, so the difference is what the
        // steps allocated. The limit of 10,000 bytes over 100 steps comes to 100 bytes a step.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Step(100);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 10_000);
        Assert.False(game.Stage.NeedsDrawing);
    }
}

/*
 * Plays the drawing tools of the riddle table through a TestGame, which opens a riddle, takes up a
 * tool and moves the pointer as a player would. Results are checked in two ways: AreBlue renders
 * the window and samples pixels, while DrawingOf tells whether a riddle has a drawing, with null
 * meaning none. Positions count y upwards from the bottom of the window, except those posted
 * straight to the input. Each test starts its own game and shares only the constant Spot.
 */
using LanternPost.Engine.Input;
using LanternPost.Game.Scenes;

namespace LanternPost.Tests.Screens.Riddles;

public sealed class DrawingTests
{
    private static readonly Vector2 Spot = new(400, 700);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1440, 1080)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1080)]
    public void A_stroke_lands_under_the_pointer_right_into_the_corners_and_stays_on_its_card_when_the_window_changes(int width, int height)
    {
        // The four sizes run from 5:4 to wider than 21:9, so an error in mapping window to drawing
        // would show at the edges.
        using var game = TestGame.Start(options: new HostOptions { WindowSize = new Vector2(width, height) }).OpenRiddle("Round").TakePencil("Blue");
        var (corner, card) = (new Vector2(width - 4, 4), game.Card(4).ScreenRect.Center);

        // The corner lies 4 pixels from the right and bottom edges. The last sample, 12 pixels
        // above the stroke's end, must stay clear, which limits the stroke's width.
        game.Drag(corner, card);
        Assert.Equal([true, true, true, false], AreBlue(game, corner, (corner + card) / 2, card, card + new Vector2(0, 12)));

        // The card's centre is read again after the resize, because the stroke has to move with
        // the card and not stay at its old pixel.
        game.Display.Size = new Vector2(1600, 1000);
        Assert.Equal([true], AreBlue(game.Settle(), game.Card(4).ScreenRect.Center));
    }

    [Fact]
    public void A_stroke_follows_every_bend_that_the_pointer_made_within_one_frame()
    {
        using var game = TestGame.Start().OpenRiddle("Round").TakePencil("Blue");
        game.MoveTo(Spot);
        game.Press();

        // Both moves arrive in one post, so they fall within one frame. Here y counts from the
        // top: 280 and 380 are 800 and 700 from the bottom of a window 1080 high. The path is
        // (400, 700), (300, 800), (200, 700); keeping only the last position would draw a flat
        // line through (300, 700), which must stay clear.
        game.Post(input =>
        {
            input.MovePointer(new Vector2(300, 280));
            input.MovePointer(new Vector2(200, 380));
        });

        Assert.Equal([true, false], AreBlue(game, new Vector2(300, 800), new Vector2(300, 700)));
    }

    [Fact]
    public void A_press_that_begins_on_the_tools_paints_nothing()
    {
        using var game = TestGame.Start().OpenRiddle("Round").TakePencil();

        // One press begins on a tool's button and the other on the panel around it; both are
        // released over the table.
        game.Drag(game.Find("Tools/eraser").ScreenRect.Center, Spot);
        game.Drag(game.Find("Tools").ScreenRect.Center, Spot);

        Assert.Null(game.DrawingOf("Round"));
    }

    [Fact]
    public void Each_riddle_has_its_own_drawing_to_rub_out_hide_and_wipe()
    {
        using var game = TestGame.Start().OpenRiddle("Round").TakePencil("Blue");
        var (kept, rubbed) = (Spot, Spot + new Vector2(100, 0));
        game.Drag(kept, rubbed);
        // The click lies 10 pixels above the stroke's end, so the eraser must reach further than
        // its centre. The stroke's other end, 100 pixels away, has to survive.
        game.Click("Tools/eraser").ClickAt(rubbed + new Vector2(0, 10));
        Assert.Equal([true, false], AreBlue(game, kept, rubbed));

        // The click on the hidden drawing must not rub anything out, although the eraser was the
        // last tool. Taking a pencil shows the drawing again and proves it.
        game.Click("Tools/eye").ClickAt(kept);
        Assert.Equal([false], AreBlue(game, kept));
        Assert.Equal([true], AreBlue(game.TakePencil(), kept));

        Assert.Equal([false], AreBlue(game.Click("Tools/pointer").LeaveTable().OpenRiddle("Lace"), kept));
        Assert.Equal([true], AreBlue(game.LeaveTable().OpenRiddle("Round"), kept));
        // Wiping leaves no drawing at all, not an empty one.
        Assert.Equal([false], AreBlue(game.Click("Tools/clear"), kept));
        Assert.Null(game.DrawingOf("Round"));
    }

    [Fact]
    public void The_pointer_paints_nothing_once_the_drawing_is_shown_again()
    {
        // No pencil was in hand before hiding, so showing the drawing again must not hand one out.
        // Below, a pencil taken before hiding is back in use afterwards.
        using var game = TestGame.Start().OpenRiddle("Round").Click("Tools/eye").Click("Tools/eye-off");
        game.Drag(Spot, Spot + new Vector2(100, 0));
        Assert.Null(game.Settle().DrawingOf("Round"));

        game.TakePencil().Click("Tools/eye").Click("Tools/eye-off").Drag(Spot, Spot + new Vector2(100, 0));
        Assert.NotNull(game.Settle().DrawingOf("Round"));
    }

    [Fact]
    public void A_sketch_outlasts_leaving_the_game_from_its_table()
    {
        using var game = TestGame.Start().OpenRiddle("Round");
        // This save is made before the sketch exists, so the sketch survives only if leaving from
        // the table stores it too.
        game.Context.AutoSaveGame("Test");
        game.TakePencil("Blue").Drag(Spot, Spot + new Vector2(100, 0));

        game.Click("Tools/pointer").ExitToMenu().Continue().OpenRiddle("Round");

        Assert.Equal([true], AreBlue(game, Spot + new Vector2(50, 0)));
    }

    [Fact]
    public void A_pencil_taken_up_after_the_eraser_draws_again()
    {
        using var game = TestGame.Start().OpenRiddle("Round").TakePencil("Blue").Click("Tools/eraser").TakePencil("Blue");
        game.Drag(Spot, Spot + new Vector2(100, 0));
        Assert.Equal([true], AreBlue(game, Spot + new Vector2(50, 0)));
    }

    [Fact]
    public void The_pencil_scratches_while_it_is_down_and_the_eraser_does_not()
    {
        using var game = TestGame.Start().OpenRiddle("Round").TakePencil();
        var scratch = game.Content.Sounds.Loop("Pencil")!.GetAudioClip();

        game.MoveTo(Spot);
        game.Press();
        // The press alone, without any movement, is enough to start the sound.
        Assert.Contains(scratch, game.Settle().Stage.Mixer.Playing);
        game.Release();
        Assert.DoesNotContain(scratch, game.Settle().Stage.Mixer.Playing);

        game.Click("Tools/eraser").MoveTo(Spot);
        game.Press();
        Assert.DoesNotContain(scratch, game.Settle().Stage.Mixer.Playing);
    }

    [Theory]
    [InlineData(Key.SecondaryButton)]
    [InlineData(Key.Escape)]
    public void Putting_the_pencil_down_folds_the_colours_and_gives_the_cards_and_the_pointer_back(Key key)
    {
        using var game = TestGame.Start().OpenRiddle("Round").TakePencil().Click("Tools/brush");
        var pencils = game.Settle().Find("Pencils");
        Assert.Equal(("cursors/brush", false, 1f), (game.Display.Cursor?.Name, game.IsReachable(game.Card(1)), pencils.Alpha));

        // The key may also open the pause menu; closing it lets both cases go on to the same
        // checks.
        if (game.Key(key).IsShown("PauseMenu"))
            game.Click("UI/Resume");
        game.Settle();
        Assert.Equal(0, pencils.Alpha);

        // Hiding and showing the drawing must not bring back a pencil that was put down. The drag
        // then moves the card to Spot and leaves no stroke.
        Assert.Equal(Spot, game.Click("Tools/eye").Click("Tools/eye-off").DragCard(1, Spot).Card(1).ScreenRect.Center);
        Assert.Equal("cursors/default", game.Display.Cursor?.Name);
        Assert.Null(game.DrawingOf("Round"));
    }

    /// <summary>
    /// Renders one picture and answers for each pixel in the order given.
    /// </summary>
    private static bool[] AreBlue(TestGame game, params Vector2[] pixels)
    {
        var blue = Theme.Table.Pencils.Single(pencil => pencil.Name == "Blue").Color.ToSkia();
        using var picture = game.Draw();
        return Array.ConvertAll(pixels, pixel =>
        {
            // Picture rows count down from the top, so y is turned over: in a picture 720 high, y
            // = 4 is row 715.
            var seen = picture.GetPixel((int)pixel.X, picture.Height - 1 - (int)pixel.Y);
            // Blended edges still count as blue while the three channel differences add up to less
            // than 120: 40 + 40 + 39 passes, 40 + 40 + 40 does not.
            return Math.Abs(seen.Red - blue.Red) + Math.Abs(seen.Green - blue.Green) + Math.Abs(seen.Blue - blue.Blue) < 120;
        });
    }
}

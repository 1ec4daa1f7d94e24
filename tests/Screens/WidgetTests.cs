/*
 * Drives buttons, cards, the living picture and the game's outer frame through a launched game and
 * checks the state they end in. xUnit builds a new instance for each test, so each has its own
 * game, which Dispose ends. A test adds widgets to the canvas of the current scene, moves the
 * pointer or lets time pass through the game, and then reads the widgets back. At the default
 * window of 1920 by 1080, canvas units and pixels coincide, so the expected sizes can be worked
 * out from the pointer's path.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Motion;
using LanternPost.Game.Core;
using LanternPost.Game.Scenes;
using LanternPost.Game.Screens.Buttons;
using LanternPost.Game.Screens.Widgets;

namespace LanternPost.Tests.Screens;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame _game = TestGame.Launch();
    private readonly Ui _ui;

    /// <summary>
    /// Field initialisers run before this body, so the game and its sprites exist by now.
    /// </summary>
    public WidgetTests() => _ui = new Ui(_game.Content.Sprites, new GameFonts(Repository.Fonts, null));

    private CanvasRoot Canvas => _game.Scene.Canvas;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_button_runs_only_its_latest_action_and_being_inactive_outranks_being_pressed()
    {
        var ticket = Canvas.Add(_ui.TextButton("First", out var button));
        var heard = new List<string>();
        button.Populate(new NamedAction("Second", () => heard.Add("second"), null, "!"));
        // The empty name replaces the action but leaves the label, so the text stays "Second" with
        // its "!" while a click is heard as "third".
        button.Populate(new NamedAction("", () => heard.Add("third")));

        // The click completes and the press after it stays down, which gives one "third" and a
        // button that is still pressed.
        _game.Click(ticket).Press();
        Assert.Equal(["third"], heard);
        Assert.Contains("Second!", _game.Texts);
        Assert.Equal(ButtonState.Pressed, button.DeterminedState());

        // The pointer is still down here, so both states apply and the inactive one has to win.
        button.SetInteractivity(false);
        Assert.Equal(ButtonState.Inactive, button.DeterminedState());
    }

    /// <summary>
    /// Three seconds would be time for several firings, so a count of 1 shows that holding on does
    /// not repeat the action.
    /// </summary>
    [Theory]
    [InlineData(0.6f, true, 0)]
    [InlineData(3, true, 1)]
    [InlineData(3, false, 0)]
    public void A_hold_button_fires_once_after_a_full_second_and_hides(float held, bool interactable, int firings)
    {
        var ticket = Canvas.Add(_ui.HoldButton("Leave", out var button));
        var fired = 0;
        button.Populate(() => fired++);
        button.SetInteractivity(interactable);

        _game.Hold("Leave", held);

        Assert.Equal((firings, firings == 0), (fired, ticket.Active));
    }

    [Fact]
    public void A_card_stays_on_the_canvas_and_keeps_its_shape_within_the_size_limits()
    {
        var card = Canvas.Add(new Widget().Sized(200, 100).PointerTarget());
        var handle = card.Add(new Widget().Sized(20).At(Anchor.TopLeft).PointerTarget());
        card.Attach(new MovableUIElement(card, Canvas));
        handle.Attach(new UIElementResizer(card, Canvas));

        // Growing about its middle, the card would reach 200 + 2 * 900 = 2000 wide, but stops at
        // 1000 by 500, five times its first size. The way back stops at half of it, 100 by 50,
        // with the shape still two to one.
        _game.Drag(handle.ScreenRect.Center, handle.ScreenRect.Center + new Vector2(900, 0));
        Assert.Equal(new Vector2(1000, 500), card.Size);
        _game.Drag(handle.ScreenRect.Center, handle.ScreenRect.Center - new Vector2(900, 0));
        Assert.Equal(new Vector2(100, 50), card.Size);

        // The card's middle stops at the canvas edge, 1920 / 2 = 960, while the free axis follows
        // the pointer: 640 - 540 = 100.
        _game.Drag(card.ScreenRect.Center, new Vector2(5000, 640));
        Assert.Equal(new Vector2(960, 100), card.AnchoredPosition);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(3840, 2160)]
    public void A_resize_handle_keeps_up_with_the_pointer_at_any_window_size(int width, int height)
    {
        _game.Display.Size = new Vector2(width, height);
        var card = Canvas.Add(new Widget().Sized(200, 100).PointerTarget());
        var handle = card.Add(new Widget().Sized(20).At(Anchor.TopLeft).PointerTarget());
        handle.Attach(new UIElementResizer(card, Canvas));
        // The width is measured only after frames at the new window size, so that both readings
        // are in the same scale.
        _game.Wait(0.1f);
        var before = card.ScreenRect.Width;

        // The card grows about its middle, so each side moves as far as the pointer does.
        _game.Drag(handle.ScreenRect.Center, handle.ScreenRect.Center + new Vector2(40, 0));
        Assert.Equal(before + 80, card.ScreenRect.Width, 0.5f);
    }

    [Fact]
    public void A_picture_takes_up_its_drift_where_it_was_stopped_unless_another_was_shown_since()
    {
        Canvas.Add(_ui.LivingPicture(out var screen));
        var (first, second) = (Drifting(), Drifting());

        screen.StartScreen(first);
        _game.Wait(3);
        screen.StopScreen();
        _game.Wait(1);
        screen.StartScreen(first);
        // Still 3 and not 4, because the second spent stopped does not count.
        Assert.Equal(3, screen.foreground.AnchoredPosition.X, 0.01f);

        screen.StopScreen();
        // Showing the other picture makes the first forget its place: a second later it is at 1,
        // where resuming would have given 4.
        screen.StartScreen(second);
        screen.StartScreen(first);
        _game.Wait(1);
        Assert.Equal(1, screen.foreground.AnchoredPosition.X, 0.01f);

        // The position runs evenly from 0 to 10 in ten seconds, so X reads as the seconds played.
        static ParallaxScreenAnimation Drifting() => new("Drift")
        {
            Animation = new Timeline([new TimelineTrack("foreground", "position", [new(0, default), new(10, new Vector3(10))], Ease.Linear)]),
        };
    }

    [Fact]
    public void The_game_keeps_within_the_safe_area()
    {
        _game.Display.Notch = new Insets(Left: 96, Top: 54);
        _game.Step();

        // With 96 taken from the left and 54 from the top, the game must begin at 96 and end at
        // 1080 - 54 = 1026.
        Assert.Equal(_game.Display.SafeArea.Min.X, _game.Find("Game").ScreenRect.Min.X, 0.01f);
        Assert.Equal(_game.Display.SafeArea.Max.Y, _game.Find("Game").ScreenRect.Max.Y, 0.01f);
    }

    [Fact]
    public void The_game_fills_a_window_whose_resolution_was_set_within_a_frame()
    {
        var apply = _game.Scene.Canvas.Add(new Widget("Apply").Stretched()).Attach(new Button());
        // The size changes inside the click handler, so part of that frame has already run with
        // the old one.
        apply.Clicked += () => _game.Display.SetResolution(1280, 720, _game.Display.Mode);

        _game.Click("Apply");

        Assert.Equal(1280, _game.Find("Game").ScreenRect.Max.X, 0.01f);
    }
}

/*
 * Sends pointer input through a host without a window and checks which widgets respond, and in
 * what order. Buttons and relays write to one shared list, which is compared with the expected
 * sequence. Input posted directly counts y from the top, whereas the host's own clicks and moves
 * use screen positions that count y from the bottom.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;

namespace LanternPost.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Clicks_that_arrive_within_one_frame_each_land_where_they_were_made()
    {
        AddButton("top", Anchor.TopLeft);
        AddButton("bottom", Anchor.BottomLeft);

        _host.Post(input =>
        {
            // The three clicks and the pointer's removal arrive together. Each click must be
            // matched with the position at its own moment, not with the last one, or with no
            // pointer at all. Row 50 is near the top, 1030 near the bottom.
            foreach (var row in (float[])[50, 1030, 50])
            {
                input.MovePointer(new Vector2(50, row));
                input.Press(Key.PrimaryButton);
                input.Release(Key.PrimaryButton);
            }

            input.RemovePointer();
        });

        Assert.Equal(["top", "bottom", "top"], _heard);
        Assert.False(_host.Scene.Pointer.IsOverInterface);
    }

    [Fact]
    public void A_group_that_is_not_interactable_disables_its_buttons_and_still_blocks_the_pointer()
    {
        AddButton("under", Anchor.Center);
        // The group is fully transparent and covers the screen, yet the button under it stays
        // silent. The button within it does not click either, while the relay on that same widget
        // still hears the press.
        var group = _host.Scene.Canvas.Add(new Widget { Interactable = false, Alpha = 0 }.Stretched());
        var over = AddButton("over", Anchor.Center, group);
        over.Attach(new PressRelay(() => _heard.Add("pressed"), () => { }));

        _host.ClickAt(over.ScreenRect.Center);

        Assert.Equal(["pressed"], _heard);
    }

    [Fact]
    public void Hover_goes_on_during_a_drag_and_a_click_comes_before_the_drags_end()
    {
        var card = AddButton("click", Anchor.Left).With(new DragRelay(() => _heard.Add("begin"), end: () => _heard.Add("end")));
        var other = AddButton("other", Anchor.Right).With(new HoverRelay(() => _heard.Add("enter"), () => _heard.Add("exit")));

        _host.MoveTo(card.ScreenRect.Center);
        _host.Press();
        _host.MoveTo(other.ScreenRect.Center);
        _host.MoveTo(card.ScreenRect.Center);
        _host.Release();

        // Reaching the other card is heard before the drag begins. The release happens over the
        // card that was pressed, so it counts as a click despite the drag.
        Assert.Equal(["enter", "begin", "exit", "click", "end"], _heard);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_by_dragging_a_button_and_hides_what_is_outside_it()
    {
        var content = new Widget { Layout = new ColumnLayout() };
        var view = _host.Scene.Canvas.Add(new ScrollView(content).Sized(100, 200));
        var rows = Enumerable.Range(0, 10).Select(i => AddButton($"row {i}", null, content)).ToList();
        Assert.Equal(1, view.VerticalPosition);

        // Ten rows of 100 in a view of 200 leave row 3 outside, so a click at its place must hit
        // nothing. The drag then moves the content by one row, and the button it began on must not
        // click.
        _host.ClickAt(rows[3].ScreenRect.Center);
        _host.Drag(rows[1].ScreenRect.Center, rows[0].ScreenRect.Center);
        Assert.Empty(_heard);
        Assert.Equal(100, view.Offset, 0.01f);

        // The wheel turns far enough to reach the end, and the second's wait lets the scrolling
        // settle. The lowest visible point then belongs to row 9.
        _host.TurnWheel(-20);
        _host.Wait(1);
        _host.ClickAt(view.ScreenRect.Min + Vector2.One);
        Assert.Equal(0, view.VerticalPosition);
        Assert.Equal(["row 9"], _heard);
    }

    [Fact]
    public void A_positive_angle_turns_left_and_clicks_follow_the_turn()
    {
        var arm = AddButton("arm", Anchor.Center).Sized(400, 20).Turned(90);
        // The pivot puts the arm's left end on the hub, from where it reaches 400 units. Unturned
        // it would be hit at the right, turned the other way below; a left turn of 90 degrees
        // leaves it pointing up.
        arm.Pivot = Anchor.Left;
        var hub = _host.Display.Size / 2;

        _host.ClickAt(hub + new Vector2(300, 0));
        _host.ClickAt(hub + new Vector2(0, -300));
        Assert.Empty(_heard);
        _host.ClickAt(hub + new Vector2(0, 300));
        Assert.Equal(["arm"], _heard);
    }

    /// <summary>
    /// Adds a button that writes its name when clicked, to the canvas unless a parent is given.
    /// Without an anchor, the parent's layout decides the place.
    /// </summary>
    private Widget AddButton(string name, Vector2? anchor, Widget? parent = null)
    {
        var widget = new Widget(name).Sized(100);
        widget.Attach(new Button()).Clicked += () => _heard.Add(name);
        return (parent ?? _host.Scene.Canvas).Add(anchor is { } place ? widget.At(place) : widget);
    }
}

/*
 * Walks through the game and checks that each control changes its look when the pointer is over it
 * and again when it is pressed. Try does the comparing, Foreground picks the controls that are in
 * use at a stop, and Findings gathers the faults until the walk is over. A second test gives Try a
 * control that ignores everything, to prove that it can find a fault at all.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;

namespace LanternPost.Tests.Looks;

public sealed class FeedbackTests
{
    [Fact]
    public void Every_control_answers_hover_and_press()
    {
        using var game = Tour.Launch(new HostOptions());
        var tried = new HashSet<string>();
        var faults = new Findings();

        new Tour(game, stop =>
        {
            var controls = stop.IsRewording ? [] : new Foreground(game.Scene.Canvas).Controls;
            // A control in a moving list is left out while its clip cuts it off, since the pointer
            // might miss it. It is not marked as tried, so a later stop can still take it.
            foreach (var control in controls.Where(control => control.Seen == control.Area || !control.Scrolls))
            {
                if (tried.Add(control.Widget.ToString()))
                    faults.Add(stop.Name, Try(game, control.Widget).Select(fault => $"{control} {fault}"));
            }
        }).Walk();

        faults.AssertNone();
    }

    [Fact]
    public void A_control_that_does_not_answer_is_found_out()
    {
        using var game = TestGame.Start().Key(Key.Escape);
        var deaf = game.Find("PauseMenu/Sheet").Add(new Widget("Deaf").Sized(200, 60).PointerTarget());
        deaf.Attach(new IgnoredPress());
        game.Settle();

        // The Resume button shows that Try does not complain about a control that answers.
        Assert.Empty(Try(game, game.Find("UI/Resume")));
        Assert.Equal(["does not answer the pointer", "does not answer a press"], Try(game, deaf));
    }

    /// <summary>The control is told of the press directly, since a real one would end in a click or a drag and lead the tour astray.</summary>
    private static IEnumerable<string> Try(TestGame game, Widget control)
    {
        var pointer = new PointerEvent(control.ScreenRect.Center);
        // Only handlers on the control itself are called, not those of widgets inside it.
        var handlers = control.FindAll<IPressHandler>().Where(handler => ((Component)handler).Owner == control).ToList();
        // The three looks must be taken in this order, as each builds on the state before it. The
        // point 1, 1 in the corner serves as a place away from the control.
        var resting = LookAfter(() => game.MoveTo(Vector2.One));
        var hovered = LookAfter(() => game.MoveTo(pointer.Position));
        var pressed = LookAfter(() => handlers.ForEach(handler => handler.OnPointerDown(pointer)));
        // Releasing the press and moving the pointer away leaves the control at rest for the next
        // one.
        handlers.ForEach(handler => handler.OnPointerUp(pointer));
        game.MoveTo(Vector2.One);

        if (hovered.SequenceEqual(resting))
            yield return "does not answer the pointer";
        if (pressed.SequenceEqual(hovered))
            yield return "does not answer a press";

        List<object> LookAfter(Action change)
        {
            change();
            game.Settle();
            // Parts named Note are left out, so a note that appears does not count as an answer.
            var parts = control.Tree().OfType<Widget>().Where(part => part.IsActiveInHierarchy && part.Name != "Note");
            // The tuples compare by value, so a change of alpha, scale, position or color in any
            // part, or a part that comes or goes, makes the looks differ.
            return [.. parts.Select(part => (part.Alpha, part.Scale, part.AnchoredPosition, (part as Graphic)?.Color))];
        }
    }

    /// <summary>
    /// Takes the press but changes nothing, so a handler alone is not enough to pass.
    /// </summary>
    private sealed class IgnoredPress : Component, IPressHandler
    {
        public void OnPointerDown(PointerEvent pointer)
        {
        }
    }
}

/*
 * Drives a text field through a windowless host, as a player would with keys, typing, composing,
 * pasting and dragging. AddField puts a label with an attached field into a scroll view and
 * activates it; Play turns a short script of words into key presses and typed text. The tests then
 * compare the field's text with what its label shows, what the clipboard holds or where the view
 * has scrolled.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using LanternPost.Engine.Text;
using LanternPost.Game.Scenes;

namespace LanternPost.Tests.Engine;

public sealed class TextFieldTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly Font _font = new GameFonts(Repository.Fonts, null).Reading.GetFont();

    public void Dispose() => _host.Dispose();

    // In the keys, ^ holds Control and + holds Shift; whatever is not a key's name is typed.
    [Theory]
    [InlineData("ab", "Left x", "axb")]
    [InlineData("a👩‍👩‍👧", "Backspace", "a")]
    [InlineData("e\u0301🇵🇱", "Left Left x Delete", "x🇵🇱")]
    [InlineData("", "Backspace Delete Left Right Up Down x", "x")]
    [InlineData("one two", "+Left +Left x", "one tx")]
    [InlineData("one two", "^Backspace ^Left x", "xone ")]
    [InlineData("one two", "^Home ^Right x", "onex two")]
    [InlineData("one\ntwo", "Home x Up End y Down Return", "oney\nxtwo\n")]
    [InlineData("office\noffice", "Left Left Left Up x", "offxice\noffice")]
    [InlineData("ab", "^A ^X ^V ^V", "abab")]
    [InlineData("ab", "+Home ^C Right ^V", "abab")]
    [InlineData("ab", "Escape x Backspace", "ab")]
    public void Keys_edit_as_in_any_text_field(string before, string keys, string after)
    {
        // The caret starts at the end of the text. It steps over whole visible characters: in the
        // flag case two Lefts pass the flag and the accented e, x goes in front, and Delete takes
        // the e with its accent.
        var field = AddField(before);

        Play(keys);

        Assert.Equal(after, field.Text);
    }

    [Fact]
    public void Letters_being_composed_are_shown_but_become_text_only_when_done()
    {
        var field = AddField("caf");

        // The Backspace that follows belongs to the composition, so it must not take the f.
        _host.Post(input => input.Compose("´"));
        Play("Backspace");
        Assert.Equal(("caf", "caf´"), (field.Text, LabelOf(field).Text));

        _host.Type("é");
        Assert.Equal(("café", "café"), (field.Text, LabelOf(field).Text));
    }

    [Fact]
    public void Pasted_text_loses_what_could_not_be_stored()
    {
        var field = AddField("");
        // A Windows line break, a null character and half a surrogate pair: the first is to become
        // \n, the second to vanish, the third to turn into U+FFFD.
        _host.Display.Clipboard = "a\r\nb\0c\ud83d";

        Play("^V");

        Assert.Equal("a\nbc\ufffd", field.Text);
    }

    [Fact]
    public void A_read_only_field_is_selected_by_dragging_and_copied_but_takes_no_typing()
    {
        var field = AddField("first\nsecond\nthird", readOnly: true);
        var (area, line) = (LabelOf(field).ScreenRect, 20 * _font.LineSpacing);

        // One and a half lines above the bottom is the middle of the second of three lines.
        _host.Drag(new Vector2(area.X + 1, area.Max.Y - 1.5f * line), new Vector2(area.Max.X - 1, area.Max.Y - 1.5f * line));
        Play("^X x Backspace");

        Assert.Equal(("second", "first\nsecond\nthird"), (_host.Display.Clipboard, field.Text));
        Assert.False(_host.Stage.Input.IsTyping);
    }

    [Fact]
    public void The_view_follows_the_caret()
    {
        // A hundred lines are far taller than the view of 200, so the caret at the end pulls it
        // down to position 0; 1 is the top.
        var field = AddField(string.Join('\n', Enumerable.Range(0, 100)));
        var scroll = (ScrollView)field.Owner.Parent!;
        Assert.Equal(0, scroll.VerticalPosition, 0.001f);

        Play("^Home");
        Assert.Equal(1, scroll.VerticalPosition);
    }

    private static Label LabelOf(TextField field) => (Label)field.Owner;

    private TextField AddField(string text, bool readOnly = false)
    {
        var label = new Label(_font, 20);
        var field = label.Attach(new TextField(label, Color.White) { IsReadOnly = readOnly, Text = text });
        _host.Scene.Canvas.Add(new ScrollView(label).Sized(300, 200));
        field.Activate();
        _host.Step();
        return field;
    }

    private void Play(string keys)
    {
        foreach (var word in keys.Split(' '))
        {
            // Words must not be empty, so a script has single blanks and at least one word.
            var modifier = word[0] switch { '^' => Key.LeftControl, '+' => Key.LeftShift, _ => Key.None };
            // Names are matched by case, so "A" is a key while "x" is typed. A number would parse
            // as a key's value and so cannot be typed this way.
            if (!Enum.TryParse<Key>(word.TrimStart('^', '+'), out var key))
            {
                _host.Type(word);
                continue;
            }

            if (modifier != Key.None)
                _host.Press(modifier);
            _host.Tap(key);
            _host.Release(modifier);
        }
    }
}

/*
 * Turns a frame's keystrokes into edits, caret moves and clipboard actions. OnStep calls
 * ReadKeyboard while the field is focused; typed text goes to Type and other keys to Apply, in the
 * order they arrived. Edits meet in Replace, which hands the new text to Change or, if nothing may
 * change, only refreshes the label.
 */
using System.Numerics;
using System.Text;
using LanternPost.Engine.Input;

namespace LanternPost.Engine.Text;

public sealed partial class TextField
{
    /// <summary>
    /// Line ends become line feeds, and other control characters, which could be neither shown nor stored, are dropped. A broken
    /// surrogate becomes the replacement character.
    /// </summary>
    private static string Cleaned(string typed)
    {
        var kept = new StringBuilder(typed.Length);
        // The pair is replaced first, or it would become two line feeds.
        foreach (var rune in typed.Replace("\r\n", "\n").Replace('\r', '\n').EnumerateRunes())
        {
            if (!Rune.IsControl(rune) || rune.Value is '\n' or '\t')
                kept.Append(rune.ToString());
        }

        return kept.ToString();
    }

    private void ReadKeyboard(InputFrame input)
    {
        // A read-only field never claims TextFocus, so it loses focus when the primary button goes
        // down on anything but its label.
        var lostFocus = IsReadOnly ? input.WentDown(Key.PrimaryButton) && Stage.Scene.Pointer.Target != _label : input.TextFocus != this;
        if (lostFocus || input.WentDown(Key.Escape))
        {
            Deactivate();
            return;
        }

        for (var i = 0; i < input.Keystrokes.Count; i++)
        {
            // Other keys are ignored during a composition. Typed text ends it, so a key that
            // follows in the same frame counts again.
            var stroke = input.Keystrokes[i];
            if (stroke.Key == Key.None)
                Type(stroke.Text);
            else if (_composition == "")
                Apply(stroke);
        }

        if (!IsReadOnly && input.Composition != _composition)
        {
            _composition = input.Composition;
            Select(Selection);
        }
    }

    private void Type(string text)
    {
        // Cleared before Replace, because Refresh would otherwise insert the composed letters
        // beside the typed ones.
        _composition = "";
        Replace(Selection, Cleaned(text));
    }

    private void Apply(Keystroke stroke)
    {
        switch (stroke)
        {
            case { Key: Key.A, Command: true }:
                Select(new TextSelection(0, _text.Length));
                break;
            case { Key: Key.C or Key.X, Command: true } when !Selection.IsEmpty:
                Stage.Display.Clipboard = _text[Selection.Start..Selection.End];
                // In a read-only field Replace changes nothing, so cutting only copies.
                if (stroke.Key == Key.X)
                    Replace(Selection, "");
                break;
            case { Key: Key.V, Command: true }:
                Type(Stage.Display.Clipboard);
                break;
            case { Key: Key.Return or Key.KeypadEnter }:
                Type("\n");
                break;
            case { Key: Key.Backspace or Key.Delete }:
                var reach = stroke.Key == Key.Backspace ? StepBack(stroke.Command) : StepOn(stroke.Command);
                // Without a selection, the range runs between the caret and the step's end. At
                // either end of the text the step goes nowhere, and the empty range deletes
                // nothing.
                Replace(Selection.IsEmpty ? Selection with { Anchor = reach } : Selection, "");
                break;
            default:
                if (Destination(stroke) is { } index)
                    MoveCaret(index, selecting: stroke.Shift);
                break;
        }
    }

    private int? Destination(Keystroke stroke) => stroke switch
    {
        { Key: Key.Left, Shift: false } when !Selection.IsEmpty => Selection.Start,
        { Key: Key.Right, Shift: false } when !Selection.IsEmpty => Selection.End,
        { Key: Key.Left } => StepBack(stroke.Command),
        { Key: Key.Right } => StepOn(stroke.Command),
        { Key: Key.Up } => IndexFromCaret(0, rows: -1),
        { Key: Key.Down } => IndexFromCaret(0, rows: 1),
        { Key: Key.Home } => stroke.Command ? 0 : IndexFromCaret(float.NegativeInfinity, rows: 0),
        { Key: Key.End } => stroke.Command ? _text.Length : IndexFromCaret(float.PositiveInfinity, rows: 0),
        _ => null,
    };

    /// <summary>
    /// The added half line aims at the middle of a row: -0.5 lines from the caret's top is the row
    /// above. An infinite distance right or left makes IndexAt stop at the row's last or first
    /// index.
    /// </summary>
    private int IndexFromCaret(float right, int rows) =>
        _label.IndexAt(_label.PlaceOf(Selection.Caret) + new Vector2(right, (rows + 0.5f) * _label.LineHeight));

    private int StepBack(bool byWord) => byWord
        ? _text.AsSpan(0, Selection.Caret).TrimEnd().LastIndexOfAny(' ', '\n') + 1
        : Graphemes.Before(_text, Selection.Caret);

    private int StepOn(bool byWord)
    {
        if (!byWord)
            return Graphemes.After(_text, Selection.Caret);

        // Skips blanks, then stops at the word's end: in "one two three" from 3, the rest has 9
        // characters and its blank is at 3, so 13 - 9 + 3 = 7.
        var rest = _text.AsSpan(Selection.Caret).TrimStart();
        return rest.IndexOfAny(' ', '\n') is >= 0 and var blank ? _text.Length - rest.Length + blank : _text.Length;
    }

    private void Replace(TextSelection range, string text)
    {
        // Even without a change the label is refreshed, since Type may just have ended a
        // composition that it still shows.
        if (IsReadOnly || (range.IsEmpty && text == ""))
            Refresh();
        else
            Change(string.Concat(_text.AsSpan(0, range.Start), text, _text.AsSpan(range.End)), range.Start + text.Length);
    }
}

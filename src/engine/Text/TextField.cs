using System.Numerics;
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using LanternPost.Engine.Scenes;

namespace LanternPost.Engine.Text;

/// <summary>
/// Lets the player select, copy and edit the text of the label that it is attached to. Tags are shown as they are typed.
/// When the label is a scroll view's content, it fills that view and the caret is kept in sight.
/// </summary>
public sealed partial class TextField : Component, IPressHandler, IDragHandler
{
    private readonly Label _label;
    private readonly TextMarks _marks;
    private string _text;
    private string _composition = "";
    private bool _caretMoved;

    /// <param name="label">Shows the text; write to the field from now on, not to it.</param>
    /// <param name="accent">The colour of the caret and the selection.</param>
    public TextField(Label label, Color accent)
    {
        _label = label.PointerTarget();
        label.IsRichText = false;

        // The word being typed must not jump between lines.
        label.KeepsLastWordsTogether = false;
        label.SmallestSize = null;
        label.Alignment = Anchor.TopLeft;
        _text = label.Text;
        _marks = label.Add(new TextMarks(label) { Color = accent }.Stretched());
    }

    public event Action<string>? ValueChanged;

    /// <summary>A read-only field can be selected and copied from, and leaves the shortcut keys alone.</summary>
    public bool IsReadOnly { get; init; }

    public bool IsFocused { get; private set; }

    public TextSelection Selection { get; private set; }

    /// <summary>Setting another text puts the caret after it, or before it in a read-only field.</summary>
    public string Text
    {
        get => _text;
        set
        {
            if (value != _text)
                Change(value, caret: IsReadOnly ? 0 : value.Length);
        }
    }

    private ScrollView? Scroll => _label.Parent as ScrollView;

    public void RemoveAllListeners() => ValueChanged = null;

    /// <summary>Takes the keyboard, until Esc is pressed or the field is hidden or deactivated.</summary>
    public void Activate()
    {
        IsFocused = true;
        if (!IsReadOnly)
            Stage.Input.TextFocus = this;
        Refresh();
    }

    public void Deactivate()
    {
        IsFocused = false;
        _composition = "";
        Selection = new TextSelection(Selection.Caret);
        if (Stage.Input.TextFocus == this)
            Stage.Input.TextFocus = null;
        Refresh();
    }

    public void MoveToEnd() => MoveCaret(_text.Length, selecting: false);

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        Activate();
        MoveCaret(IndexAt(pointer), selecting: Stage.Input.IsHeld(Key.LeftShift) || Stage.Input.IsHeld(Key.RightShift));
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveCaret(IndexAt(pointer), selecting: true);

    protected override void OnStep()
    {
        if (IsFocused)
            ReadKeyboard(Stage.Input);
        if (Scroll is not { } scroll)
            return;

        _label.MinSize = new Vector2(0, scroll.Size.Y);
        if (_caretMoved)
        {
            var top = _label.PlaceOf(_marks.Selection.Caret).Y;
            scroll.Offset = Math.Min(top, Math.Max(scroll.Offset, top + _label.LineHeight - scroll.Size.Y));
        }

        _caretMoved = false;
    }

    protected override void OnDisabled() => Deactivate();

    private int IndexAt(PointerEvent pointer) =>
        _label.ScreenToLocal(pointer.Position) is { } local ? _label.IndexAt(local with { Y = _label.Size.Y - local.Y }) : Selection.Caret;

    private void MoveCaret(int index, bool selecting)
    {
        // While letters are being composed the label shows more than the text, and its indices are not the text's.
        if (_composition == "")
            Select(new TextSelection(selecting ? Selection.Anchor : index, index));
    }

    private void Select(TextSelection selection)
    {
        Selection = selection;
        _caretMoved = true;
        Refresh();
    }

    private void Change(string text, int caret)
    {
        _text = text;
        Select(new TextSelection(caret));
        ValueChanged?.Invoke(text);
    }

    private void Refresh()
    {
        var isComposing = _composition != "";
        _label.Text = isComposing ? _text.Insert(Selection.Caret, _composition) : _text;
        _marks.Selection = isComposing ? new TextSelection(Selection.Caret, Selection.Caret + _composition.Length) : Selection;
        _marks.ShowsCaret = IsFocused && !IsReadOnly;
    }
}

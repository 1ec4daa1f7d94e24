using LanternPost.Engine.Canvas;
using LanternPost.Engine.Motion;
using LanternPost.Game.Screens.Buttons;
using LanternPost.Game.Screens.RiddlePanel;
using LanternPost.Game.Screens.Widgets;

namespace LanternPost.Game.Scenes.Riddle;

/// <summary>The hints and the notepad. They slide in to the right of the cards, one from the top and one from the bottom of that room.</summary>
internal static class SideSheets
{
    private const float Padding = Theme.Table.SheetPadding;
    private const float HeadHeight = 56;

    public static Widget Build(
        Ui ui, Keyboards keyboards, UIButton hintButton, UIButton notesButton, out HintPanel hints, out RiddleNotepad notepad)
    {
        var room = new Widget("Sheets").Wide(Theme.Table.SheetWidth).Between(
            Anchor.BottomRight, Anchor.TopRight, new Insets(Top: Theme.Table.BarHeight + 10, Right: Theme.Table.Edge, Bottom: Theme.Table.Edge));
        var notes = Notepad(ui, keyboards, notesButton, out notepad);
        var hintSheet = Hints(ui, hintButton, () => room.Size.Y - notes.Alpha * (notes.Size.Y + Theme.Table.Edge), out hints);
        return room.Containing(hintSheet.ParentWidget!, notes.ParentWidget!);
    }

    /// <summary>
    /// The sheet grows with the hints on it, as far as the notepad leaves it room, and then scrolls. The buttons that take a hint stand
    /// above the list, so that they stay where they were clicked.
    /// </summary>
    private static Widget Hints(Ui ui, UIButton opener, Func<float> room, out HintPanel panel)
    {
        var lines = Ui.Column(Theme.SmallGap);
        lines.Layout = lines.Layout! with { Padding = new Insets(Right: Theme.Gap) };
        var list = Ui.Scroll(lines, out var scroll);

        // The sheet is narrow: a long label takes a second line.
        var sheet = Paper(ui, "Hints", Head(ui, "UI/Table_Hints", out var close), ui.Text("UI/Hint_Intro", Theme.Caption),
            Ui.WrapTicket(ui.TextButton(L2.Hint_TakeHint, out var take)),
            Ui.WrapTicket(ui.HoldButton(L2.Hint_CheckSolution, out var takeLast)),
            list);
        sheet.Between(Anchor.TopLeft, Anchor.TopRight).With(new EachFrame(() =>
        {
            // A list that is squeezed keeps its newest hint in sight.
            var position = scroll.VerticalPosition;
            var height = Math.Min(lines.Size.Y, room() - (sheet.Size.Y - list.Size.Y));
            if (Math.Abs(height - list.Size.Y) < 0.01f)
                return;

            list.SetHeight(height);
            scroll.VerticalPosition = position;
            scroll.SoftEdge = height < lines.Size.Y ? Theme.SmallGap : 0;
        }));

        var holder = Slider(sheet, HintPanel.Open, out var animator);
        panel = holder.Attach(new HintPanel(opener, new(lines, () => HintLine(ui)), take, takeLast, animator, scroll) { _startMaximalized = false });
        close.Populate(panel.Minimalize);
        return sheet;
    }

    private static HintTextDisplayer HintLine(Ui ui)
    {
        const float Indent = 34;
        const float Air = 4;
        var words = ui.Text("", Theme.Body, out var binding).Stretched(new Insets(Left: Indent, Top: Air, Bottom: Air));
        words.SmallestSize = null;
        var line = new Widget("Hint").Containing(ui.Icon("option", Theme.Wax, 22).At(Anchor.TopLeft, y: -14), words);
        return line.Attach(new HintTextDisplayer(words, binding, new RectTransformToTextResizer(words, line, Air)));
    }

    private static Widget Notepad(Ui ui, Keyboards keyboards, UIButton opener, out RiddleNotepad notepad)
    {
        var page = ui.Field(Theme.Body, Theme.Wax, out var field).Flexible();
        var prompt = page.Add(ui.Text("UI/Table_NotesEmpty", Theme.Caption).Between(Anchor.TopLeft, Anchor.TopRight, new Insets(Left: 8, Top: 3)));
        page.Attach(new EachFrame(() => prompt.Active = field.Text == "" && Stage.Current.Input.Composition == ""));

        var pad = Paper(ui, "Pad", Head(ui, "UI/Table_Notes", out var close), page).High(Theme.Table.NotepadHeight);
        var sheet = Ui.Column(Theme.SmallGap, pad, keyboards.Full).Named("Notepad").Between(Anchor.BottomLeft, Anchor.BottomRight);
        var holder = Slider(sheet, RiddleNotepad.OpenAnimationStateName, out var animator);
        notepad = holder.Attach(new RiddleNotepad(opener, field, animator, keyboards.Keyboard) { _startMaximalized = false });
        close.Populate(notepad.Minimalize);
        return sheet;
    }

    private static Widget Paper(Ui ui, string name, params Widget[] parts) => Ui.Stack(
        new ColumnLayout { Gap = Theme.SmallGap, Padding = new Insets(Padding, Padding / 2, Padding, Padding - 6) },
        [ui.Shadow(), ui.Panel(Theme.Paper), Ui.Grain().Stretched(Theme.SmallGap), .. parts]).Named(name).PointerTarget();

    private static Widget Head(Ui ui, string term, out UIButton close) => new Widget("Head").High(HeadHeight).Containing(
        ui.Heading(term, Theme.Table.SheetHeading).At(Anchor.Left),
        ui.InkButton("close", out close, HeadHeight).At(Anchor.Right, x: Theme.SmallGap),
        new Box(Theme.Twine).High(2).Between(Anchor.BottomLeft, Anchor.BottomRight));

    /// <summary>The holder stays active with the table, so that its animator can bring back the sheet that it has hidden.</summary>
    private static Widget Slider(Widget sheet, string parameter, out Animator animator)
    {
        animator = new Animator().Blend(parameter, Theme.Slide, open =>
        {
            sheet.Active = open > 0;
            sheet.Alpha = open;
            sheet.AnchoredPosition = new Vector2((1 - open) * Theme.Table.SheetWidth / 2, 0);
        });
        return Ui.Layer("Slider", sheet).With(animator);
    }
}

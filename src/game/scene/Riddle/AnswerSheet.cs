/*
 * Builds the answer layer of the riddle scene: a backdrop, a sheet with the riddle's picture, the
 * answer's cells, their keys and a check button, and over them the shout that reports the result.
 * Build gathers the parts from CellRow and Shout and hands them to a RiddleInputPanel, which it
 * returns through an out parameter beside the hidden root. Looks that depend on other widgets,
 * such as the cells' width and the stamp's scale, are worked out again each frame by EachFrame
 * followers.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Buttons;
using LanternPost.Game.Screens.RiddlePanel;
using LanternPost.Game.Screens.Widgets;

namespace LanternPost.Game.Scenes.Riddle;

/// <summary>The lock, the answer's cells and their keys, on a sheet beside the cards; and the shout that meets an answer.</summary>
internal static class AnswerSheet
{
    /// <summary>
    /// Build adds it to both sides of the sheet's width, so changing it leaves the room for the
    /// cells as it was.
    /// </summary>
    private const float Padding = 18;

    public static Widget Build(SceneSetup setup, Keyboards keyboards, out RiddleInputPanel panel)
    {
        var (ui, keyboard) = (setup.Ui, keyboards.Keyboard);
        var cells = CellRow(ui, keyboard, out var field);

        // Under the keys, for when Enter has put them away.
        var keys = (Widget)keyboards.Answer.Children[0];
        // The keys had to be fetched before this, because SendToBack puts the opener in front of
        // them in Children, and index 0 would then give the opener.
        var opener = keyboards.Answer.Add(ui.IconButton("keys", out var showKeys));
        opener.SendToBack();
        // The opener is there while the keys are away and also while they fade, and goes only once
        // they are fully opaque. The follower sits on the parent, so it does not depend on the
        // opener being active.
        keyboards.Answer.Attach(new EachFrame(() => opener.Active = !keys.Active || keys.Alpha < 1));
        showKeys.Populate(() => keyboard.Open(full: false));

        var picture = new Image { Fit = ImageFit.Cover }.Flexible();
        var sheet = Ui.Stack(
            new ColumnLayout { Gap = Theme.SmallGap + 4, Padding = new Insets(Padding, Padding, Padding, Theme.Gap) },
            ui.Shadow(),
            ui.Panel(Theme.Paper),
            picture.Containing(ui.IconButton("close", out var close).At(Anchor.TopRight, -Theme.SmallGap, -Theme.SmallGap)),
            Ui.Grain().Stretched(Theme.SmallGap),
            ui.Text("UI/Table_AnswerHow", Theme.Caption).Centred(),
            cells,
            keyboards.Answer,
            Ui.Row(Theme.Gap, ui.TextButton(L2.RiddlePanel_Check, out var check, primary: true)));
        // Twice the padding is added so that the inner width is exactly Theme.Table.SheetWidth,
        // which CellRow reckons with. As a pointer target the sheet takes clicks that would
        // otherwise fall on the backdrop and close it.
        sheet.Named("Sheet").PointerTarget().Sized(Theme.Table.SheetWidth + 2 * Padding, Theme.Table.AnswerHeight)
            .At(Anchor.TopRight, x: -Theme.SmallGap, y: -Theme.Table.BarHeight);

        var shout = Shout(ui, out var popup, out var words, out var popupButton, out var badge);
        // The order is the stacking: the shout comes last and covers the sheet. The backdrop is
        // given the sheet's own close button, so both ways of closing raise the same click.
        var root = Ui.Layer("Answer", Backdrop.Build(Theme.Table.AnswerScrim, close), sheet, shout);
        panel = root.Attach(new RiddleInputPanel(root, Ui.Fader(root))
        {
            _closeButton = close,
            _checkButton = check,
            _popupPanel = popup,
            _popupButton = popupButton,
            _popupText = words,
            _riddleSolveImage = picture,
            keyboard = keyboard,
            inputPanel = field,
            _answerImage = badge,
        });
        panel.OnCorrectAnswer += () => setup.Content.Sounds.Effect("AnswerRight")?.Play();
        panel.OnBadAswer += () => setup.Content.Sounds.Effect("AnswerWrong")?.Play();
        return root.Hidden();
    }

    /// <summary>
    /// Each cell is a place marked out for a stamp, and a letter sticks one on. A long answer's cells narrow to fit between the edges of
    /// the keys beneath them.
    /// </summary>
    private static Widget CellRow(Ui ui, Keyboard keyboard, out InputPanel field)
    {
        var row = Ui.Row(Theme.Table.KeyGap).Named("Cells");
        // Cell adds its widget to the row as a side effect, so ToArray must run the query here,
        // once. Left lazy, it would add a new set of cells each time it was gone through.
        var cells = Enumerable.Range(0, RiddleAnswer.MostLetters).Select(index => Cell(ui, row, tilt: index % 2 == 0 ? 2 : -2)).ToArray();
        field = row.Attach(new InputPanel(keyboard, cells));
        return row.With(new EachFrame(() =>
        {
            // Only active cells take up room, and their number may change between frames, so it is
            // counted anew.
            var shown = 0;
            foreach (var cell in cells)
                shown += cell.Owner.Active ? 1 : 0;

            const float Span = Theme.Table.SheetWidth - 2 * Keyboards.Rim;
            // With n cells and n - 1 gaps, n * width + (n - 1) * gap must equal Span, hence (Span
            // + gap) / n - gap. With a span of 700, a gap of 10 and 8 cells that is 710 / 8 - 10 =
            // 78.75, and 630 + 70 fills the 700. CellWidth caps it for short answers, and Math.Max
            // keeps zero cells from dividing by zero. The height shrinks in the same proportion.
            var width = Math.Min(Theme.Table.CellWidth, (Span + Theme.Table.KeyGap) / Math.Max(1, shown) - Theme.Table.KeyGap);
            foreach (var cell in cells)
                ((Widget)cell.Owner).Sized(width, Theme.Table.CellHeight * width / Theme.Table.CellWidth);
        }));
    }

    private static Character Cell(Ui ui, Widget row, float tilt)
    {
        var stamp = ui.Tinted("ui/stamp-small", Theme.Twine, ImageFit.Stretch).Stretched();
        var face = new Box(Theme.ShadedPaper).Stretched(6);
        var letter = ui.Plain(Theme.Table.CellLetter).Centred().Stretched(Insets.Symmetric(10, 8));
        var cell = row.Add(new Widget("Cell").Containing(stamp, face, letter));
        // An empty text means an empty place, which lies straight in dull colours; any letter
        // brings the stamp's colours and the tilt.
        cell.Attach(new EachFrame(() => (stamp.Color, face.Color, cell.Rotation) =
            letter.Text == "" ? (Theme.Twine, Theme.ShadedPaper, 0) : (Theme.Wax, Theme.Table.Stamp, tilt)));
        return cell.Attach(new Character(letter));
    }

    /// <summary>
    /// The stamp's scale follows the root's fade: while the root is interactable, an alpha of 0.5
    /// gives 1.35, and an alpha of 1 gives 1. Otherwise the scale stays at 1.
    /// </summary>
    private static Widget Shout(Ui ui, out SimpleFadePanel popup, out Label words, out UIButton button, out AnswerImage badge)
    {
        const float Side = Theme.Table.BadgeSide;
        var stamp = new Widget("Badge").Sized(Side).Turned(-5).Containing(
            ui.Picture("ui/stamp").Stretched().As(out var background),
            ui.Frame(Theme.Paper).Stretched(4),
            ui.Icon("check", Theme.Paper, Side / 2).As(out var icon),
            ui.Tinted("ui/postmark", Theme.Ink.WithAlpha(0.5f)).Sized(Side * 1.2f, Side * 0.7f)
                .At(Anchor.Right, x: Side * 0.95f, y: -Theme.SmallGap).Turned(12));
        words = ui.Plain(Theme.Table.Shout).Centred();

        // A shout of one line stands as high as one of two, so that the button under it is where the last one was.
        var said = words;
        // The handler uses the local because a lambda cannot capture an out parameter. The height
        // is two lines at the current font: a size of 50 with scales of 1 and a spacing of 1.2
        // gives 120.
        said.Rebuilt += () => said.MinSize = new Vector2(0, 2 * said.FontSize * said.Font.Scale * said.Font.DesignScale * said.Font.LineSpacing);
        badge = stamp.Attach(new AnswerImage(
            words,
            icon,
            background,
            new AnswerData(Theme.Table.Approved, Theme.Table.Approved, Theme.Paper, ui.Art("icons/check")),
            new AnswerData(Theme.Wax, Theme.Wax, Theme.Paper, ui.Art("icons/cross"))));

        var sheet = ui.Sheet(Ui.Row(0, stamp), words, Ui.Row(0, ui.TextButton(L2.RiddlePanel_Ok, out button, primary: true).Named("Button")));
        // The scrim is a pointer target, so clicks beside the shout do not reach the answer sheet
        // under it.
        var root = Ui.Layer("Shout", new Box(Theme.Table.Scrim).Stretched().PointerTarget(), sheet.Wide(Theme.Table.ShoutWidth));

        // The stamp comes down as the shout fades in.
        root.Attach(new EachFrame(() => stamp.Scale = new Vector2(root.Interactable ? float.Lerp(1.7f, 1, root.Alpha) : 1)));
        popup = root.Attach(new SimpleFadePanel(root, Ui.Fader(root)));
        return root.Hidden();
    }
}

/*
 * Assembles the riddle table and returns the RiddleTable that runs it. Build first makes the parts
 * that others depend on, then stacks everything from back to front in one root widget, and hands
 * the buttons, sheets and viewers that it collected through out parameters to the controller. The
 * root starts hidden and transparent inside the riddle layer, while the controller sits on the
 * layer itself and holds the root with its fader. TopBar lays out the buttons round a flexible
 * gap, and Remark keeps its text over that gap and changes it on the drawing system's event.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.RiddlePanel;

namespace LanternPost.Game.Scenes.Riddle;

/// <summary>The riddle table: lamplit wood with the cards on it, the drawing over them, and its buttons and sheets around.</summary>
public static class RiddleScreen
{
    public static RiddleTable Build(SceneSetup setup)
    {
        var ui = setup.Ui;
        var wood = ui.Picture("ui/table", ImageFit.Cover).Named("Wood").Stretched().PointerTarget();
        wood.IsOpaque = true;

        var cards = CardSlots.Build(setup, out var spots);
        var drawing = DrawingTools.Build(setup, wood, out var drawingSystem);
        // The notepad and the answer sheet share this one object, so it has to exist before
        // SideSheets and AnswerSheet are built.
        var keyboards = new Keyboards(setup);
        var buttons = Ui.Row(Theme.SmallGap,
            ui.TextButton("UI/Table_Hints", out var hintButton, icon: "hint"),
            ui.TextButton("UI/Table_Notes", out var notesButton, icon: "notes"),
            ui.TextButton(L2.RiddlePanel_Solve, out var solveButton, primary: true, icon: "check"));
        // The negative insets let the glow reach 160 past the row at either side and 70 above and
        // below it. RiddleTable gets this same widget as an indicator, with a lit and a clear
        // colour.
        var lamplight = buttons.Add(ui.Tinted("ui/glow", Theme.Table.Lamplight, ImageFit.Stretch).Stretched(Insets.Symmetric(-160, -70)));
        // It was added after the buttons and would otherwise be drawn over them.
        lamplight.SendToBack();
        var bar = TopBar(ui.TextButton("UI/Table_Leave", out var closeButton, icon: "back"), Ui.Spacer().Flexible().As(out var gap), buttons);

        // Later children cover earlier ones, so the order here decides what hides what: the
        // viewers and the answer sheet come after the bar and the side sheets.
        var root = Ui.Layer("Table",
            wood,
            Belongings(ui),
            Remark(ui, drawingSystem, gap),
            cards,
            drawing,
            bar,
            SideSheets.Build(ui, keyboards, hintButton, notesButton, out var hints, out var notepad),
            CardViewers.Picture(ui, out var inspectionViewer),
            CardViewers.Paragraph(ui, out var paragraphViewer),
            AnswerSheet.Build(setup, keyboards, out var answerInput));
        root.Add(HoverLabel.Build(ui, root));
        root.Alpha = 0;
        // Keyboards creates its colours and its Keyboard without attaching them; they join the
        // scene here, on the root.
        setup.Layers.RiddleTable.Add(root.With(keyboards.Colors).With(keyboards.Keyboard).Hidden());

        var table = setup.Layers.RiddleTable.Attach(new RiddleTable(root, Ui.Fader(root))
        {
            _canvasDependency = setup.Scene.Canvas,
            _canvasRectTransformDependency = setup.Scene.Canvas,
            _slots = spots,
            _riddleInputPanel = answerInput,
            _notepad = notepad,
            _drawingSystem = drawingSystem,
            _closeButton = closeButton,
            _solveButton = solveButton,
            _hintButton = hintButton,
            _notesButton = notesButton,
            _subpanels = [hints, notepad],
            _interactiveIndicators = [new(lamplight, new ColorScriptable(Theme.Table.Lamplight), new ColorScriptable(Color.Clear))],
            _paragraphViewer = paragraphViewer,
            _inspectionViewer = inspectionViewer,
        });
        setup.App.riddleTable = table;
        return table;
    }

    /// <summary>The lantern and the letter, set down in the corner.</summary>
    private static Widget Belongings(Ui ui) => new Widget("Belongings").At(Anchor.BottomLeft, x: 250, y: 170).Containing(
        ui.Tinted("ui/glow", Theme.Table.Lamplight).Sized(760),
        ui.Tinted("ui/envelope", Theme.ShadedPaper).Sized(280, 190).At(Anchor.Center, x: 80, y: -110).Turned(-11),
        ui.Tinted("ui/glow", Theme.Shadow, ImageFit.Stretch).Sized(300, 100).At(Anchor.Center, y: -118),
        ui.Picture("ui/lantern-lit").Sized(170, 280).At(Anchor.Center, y: 10));

    private static Widget TopBar(params Widget[] parts)
    {
        var layout = new RowLayout { Gap = Theme.Gap, Padding = Insets.Symmetric(Theme.Table.Edge, 0), Alignment = Anchor.Center };
        return Ui.Stack(layout, parts).Named("Bar").High(Theme.Table.BarHeight).Between(Anchor.TopLeft, Anchor.TopRight);
    }

    /// <summary>Says what the pointer does now; above all, how to get the buttons back while they are off for drawing.</summary>
    private static Label Remark(Ui ui, DrawingSystem drawing, Widget gapInBar)
    {
        // It stands in the bar's gap but is no part of the bar: the cards lie over it, and under the buttons.
        var remark = ui.Text("UI/Table_Moving", Theme.Table.Remark, out var binding).Centred();
        // The gap's width comes out of the bar's layout, so size and position are copied every
        // frame and not just once.
        remark.Attach(new EachFrame(() => remark.Sized(gapInBar.Size.X, Theme.Table.BarHeight).ScreenPosition = gapInBar.ScreenPosition));
        // The first text matches the moving state and stands until the first event; true brings it
        // back, false shows the drawing text.
        drawing.OnToggleButtonInteractivity += isMoving => binding.Initialize(isMoving ? "UI/Table_Moving" : "UI/Table_Drawing");
        return remark;
    }
}

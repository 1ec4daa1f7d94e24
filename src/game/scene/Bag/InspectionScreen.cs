/*
 * Builds the inspection sheet, hidden, and hands its picture, name, slot row and buttons to a
 * CardInspectionPanel, with a template that makes slots through Slot. A callback on the root runs
 * each frame: it hides the panel when a choice opens, and picks the advice by passing panel.Slots
 * to Advice, which asks FollowsItsLike about repeated tags. Each slot has a callback of its own
 * that follows whether its filled backing is enabled. The callbacks poll this state, so a change
 * needs no notice to reach the screen.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Inventory;
using LanternPost.Game.Screens.MonoConditions;
using LanternPost.Game.Screens.Pictures;

namespace LanternPost.Game.Scenes.Bag;

/// <summary>The sheet beside the open bag on which an item is looked at and combined.</summary>
public static class InspectionScreen
{
    private const float SheetWidth = 540;
    private const float PictureSide = 290;
    private const float SlotSide = 136;

    public static CardInspectionPanel Build(SceneSetup setup, MonoCondition choiceOpen)
    {
        var ui = setup.Ui;
        // The title sits in a column of its own below, whose side padding keeps a long name clear
        // of the close button in the corner.
        var title = ui.Heading("", out var name, Theme.SheetTitle).High(96);
        var picture = new Widget("Item").Sized(PictureSide).Turned(2).Containing(ui.Stamp(out _));
        var slots = Ui.Stack(new RowLayout { Gap = Theme.SmallGap, Padding = new Insets(Top: Theme.SmallGap) });
        var advice = ui.Text("", Theme.Caption with { Size = 26 }, out var adviceTerm).Named("Advice").Centred();
        var use = ui.TextButton("UI/CardInspectionPanel_Use", out var useButton, primary: true, icon: "check");
        Ui.WrapTicket(use, SheetWidth - 3 * Theme.Gap);

        // The advice and the button take turns in one place, so that the slots never move under the pointer.
        var sheet = ui.Sheet(
            Ui.Stack(new ColumnLayout { Padding = Insets.Symmetric(Theme.IconButtonSide - Theme.Gap, 0) }, title),
            Ui.Row(0, picture),
            Ui.Spacer(),
            ui.Rule(),
            slots,
            new Widget("Outcome").High(96).Containing(advice.Stretched(Insets.Symmetric(Theme.SmallGap, 0)), use),
            ui.InkButton("close", out var close).At(Anchor.TopRight, -Theme.SmallGap, -Theme.SmallGap));
        sheet.Layout = new ColumnLayout { Gap = Theme.SmallGap, Padding = new Insets(36, 28, 36, 32) };
        // Keeps the width of the bag and its tab free on the right, so that the sheet does not
        // cover the stamps.
        var besideBag = new Insets(Left: Theme.Gap, Right: Theme.SidePanelWidth + Theme.TabWidth);
        var root = Ui.Layer(
            "InspectionPanel",
            new Box(Theme.LightScrim).Stretched().PointerTarget(),
            new Widget().Stretched(besideBag).Containing(sheet.Wide(SheetWidth))).Hidden();
        root.Alpha = 0;

        // Single throws unless the picture holds exactly one VisionScreen, so the stamp built
        // above must bring one and no more.
        var panel = setup.Layers.Inspection.Containing(root).Attach(new CardInspectionPanel(
            root, Ui.Fader(root), picture.FindAll<VisionScreen>().Single(), close, name, slots, useButton,
            new Template<CardCondtionSlot>(slots, () => Slot(ui))));
        root.Attach(new EachFrame(() =>
        {
            // A riddle reopened from beside the sheet can end in a choice, whose picture the sheet would hide.
            if (root.Interactable && choiceOpen.IsMeet())
                panel.Hide();
            // The advice gives way to the button, which is only read here and not switched. It is
            // also hidden while the sheet is not interactable.
            advice.Active = !use.Active && root.Interactable;
            adviceTerm.Show(Advice(panel.Slots));
        }));
        setup.App.cardInspectionPanel = panel;
        return panel;
    }

    /// <summary>
    /// The first empty slot with a candidate decides the advice, and later ones are not looked at.
    /// When there is none, a list without slots counts as complete, and any other gives the lacking
    /// text, even if its slots are all filled.
    /// </summary>
    private static string Advice(IReadOnlyList<CardCondtionSlot> slots)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i] is { PlacedCard: null, HasCandidate: true })
                return FollowsItsLike(slots, i) ? "Inspection/Second" : "Inspection/Fillable";
        }

        return slots.Count == 0 ? "Inspection/Complete" : "Inspection/Lacking";
    }

    /// <summary>A dropped item always lands in the first slot of its tag, so a later one can be filled only by a click.</summary>
    private static bool FollowsItsLike(IReadOnlyList<CardCondtionSlot> slots, int index)
    {
        // Earlier slots count whether filled or not. With tags A, B, A, index 2 matches index 0
        // and gives true; index 0 has nothing before it and gives false.
        for (var i = 0; i < index; i++)
        {
            if (slots[i].CardTag == slots[index].CardTag)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Attach gives back what it attaches, so the caller receives the slot's logic, while its
    /// widget is the column that holds the square and the caption.
    /// </summary>
    private static CardCondtionSlot Slot(Ui ui)
    {
        var edge = ui.Tinted("ui/stamp", Theme.Twine).Stretched();
        var full = ui.Tinted("ui/stamp", Theme.StampPaper).Stretched(3);
        var back = new Image().Stretched(Theme.SmallGap);
        var front = new Image().Stretched(Theme.SmallGap);
        var plus = ui.Tinted("ui/disc", Theme.Twine).Sized(40).At(Anchor.BottomRight, 10, -8).Containing(ui.Icon("plus", Theme.Paper, 24));
        var place = new Widget("Inject").Sized(SlotSide).Containing(
            edge, ui.Tinted("ui/stamp", Theme.ShadedPaper).Stretched(3), full, back, front, plus);
        var inject = Ui.MakeButton(place, Theme.FramedButton, []);
        // Placed beside the inject square in their shared holder, not inside it, so that it is no
        // part of that button's own widget.
        var eject = ui.IconButton("eject", out var ejectButton, 52).At(Anchor.TopRight, 24, 14).Hidden();
        place.Attach(new EachFrame(() =>
        {
            // An enabled backing stands for a filled slot: the plus goes and the front picture
            // grows from 0.68 to full size.
            plus.Active = !full.Enabled;
            front.Scale = new Vector2(full.Enabled ? 1 : 0.68f);
        }));

        var states = new CardConditionSlotStateDisplayer(
            [edge, plus], [front], new ColorScriptable(Theme.Wax), new ColorScriptable(Theme.FadedInk), new ColorScriptable(Theme.Moss));
        // The fixed height keeps a name that wraps from making its slot taller than its
        // neighbours.
        var caption = ui.Text("", Theme.Body with { Size = 24 }, out var captionTerm).Aligned(Anchor.Top).High(66);

        // A margin of its own on each side, so that the names of two slots side by side wrap before they run into one line.
        var column = Ui.Stack(
            new ColumnLayout { Gap = Theme.SmallGap, Padding = Insets.Symmetric(Theme.SmallGap, 0) },
            Ui.Row(0, new Widget().Sized(SlotSide).Containing(place, eject)),
            caption);
        return column.Named("Slot").Flexible()
            .Attach(new CardCondtionSlot(ejectButton, inject, place.Attach(new ItemSlotVisionScreen(back, front)), full, states, captionTerm));
    }
}

using LanternPost.Engine.Canvas;
using LanternPost.Engine.Motion;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Inventory;
using LanternPost.Game.Screens.MonoConditions;

namespace LanternPost.Game.Scenes.Bag;

/// <summary>The post bag at the right edge, in which every item is a stamp.</summary>
public static class BagScreen
{
    private const float HeaderHeight = 82;
    private const float FooterHeight = 80;
    private const float MarkSide = 48;

    /// <summary>How near the top or the bottom of the grid a stamp is held to scroll it, and how fast it scrolls at the very edge.</summary>
    private const float ScrollingEdge = 90;
    private const float EdgeScrollSpeed = 900;

    public static InventoryPanel Build(SceneSetup setup, MonoCondition choiceOpen, out SidePanelView view)
    {
        var (ui, sounds) = (setup.Ui, setup.Content.Sounds);
        var gridRoom = new Insets(Theme.SmallGap, HeaderHeight, 2, FooterHeight);
        var frame = new SidePanelFrame(ui, "Bag", "bag", Anchor.BottomLeft, Theme.StampSide, gridRoom, choiceOpen);
        var room = new Insets(Top: Theme.TopBarHeight, Bottom: Theme.TopBarHeight + Theme.SymbolsHeight + Theme.SmallGap);
        setup.Layers.SidePanels.Add(frame.Root.Between(Anchor.BottomRight, Anchor.TopRight, room));
        view = frame.View;

        var slots = new Template<InventorySlot>(view.Grid, () => Slot(ui));
        var indicator = DragIndicator(ui, setup.Layers.TopDecorations);
        var bag = frame.Root.Attach(new InventoryPanel(view, slots, indicator, sounds.Effect("DragStart"), sounds.Effect("DragEnd")));

        var empty = Ui.CentredColumn(
            Theme.Gap, ui.Icon("bag", Theme.SatchelFlap, 150), ui.Text("Bag/Empty", Theme.PanelNote with { Size = 28 }).Centred().Wide(340));
        var footer = frame.AddFootnote(ui.Text("", Theme.PanelNote, out var footerTerm));
        var name = frame.AddFootnote(ui.Heading("", out var nameTerm, Theme.PanelTitle with { Size = 32, Color = Theme.PaleLamp }));
        frame.Content.Containing(
            ui.Heading("Bag/Title", Theme.PanelTitle).High(52).Between(Anchor.TopLeft, Anchor.TopRight, new Insets(Theme.Gap, 14, Theme.Gap)),
            ui.Rule().Between(Anchor.TopLeft, Anchor.TopRight, new Insets(Theme.Margin, HeaderHeight - 18, Theme.Margin)),
            empty);

        ItemCard? named = null;
        var taken = 0;
        frame.Content.Attach(EdgeScrolling(bag, frame.Scroll));
        frame.Content.Attach(new EachFrame(() =>
        {
            // The newest stamp comes first, so a bag left scrolled down would hide what was just taken.
            if (bag.Taken != taken)
                (taken, frame.Scroll.VerticalPosition) = (bag.Taken, 1);

            var pointedAt = DraggingLogic.hoverOver?.ItemCard ?? bag.DraggedCard;
            empty.Active = bag.SlotCount == 0;
            name.Active = pointedAt is not null;
            footer.Active = !name.Active && !empty.Active;
            if (pointedAt != named)
                nameTerm.Show((named = pointedAt)?.NameTerm ?? "");
            footerTerm.Show(choiceOpen.IsMeet() ? "Bag/Waiting" : bag.HasCardsThatFit ? "Bag/Hint_Fits" : "Bag/Hint");
        }));

        setup.App.inventoryPanel = bag;
        return bag;
    }

    /// <summary>
    /// A stamp held near the top or the foot of a long bag scrolls it, so that it can be dropped on any other. One picked up near
    /// an edge scrolls nothing until it has once been away from the edges, or its neighbour would slide away from under it.
    /// </summary>
    private static EachFrame EdgeScrolling(InventoryPanel bag, ScrollView scroll)
    {
        var armed = false;
        return new EachFrame(() =>
        {
            var push = bag.DraggedCard is null ? 0 : EdgePush(scroll);
            armed = bag.DraggedCard is not null && (armed || push == 0);
            if (armed)
                scroll.Offset += push * EdgeScrollSpeed * Stage.Current.Clock.FrameTime;
        });
    }

    /// <summary>How hard the pointer pushes the grid: below 0 near its top, above 0 near its foot.</summary>
    private static float EdgePush(ScrollView scroll)
    {
        var (input, area) = (Stage.Current.Input, scroll.ScreenRect);
        var (pointer, edge) = (input.PointerPosition, ScrollingEdge * scroll.Canvas!.ScaleFactor);
        if (!input.HasPointer || pointer.X < area.Min.X || pointer.X > area.Max.X || pointer.Y < area.Min.Y - edge || pointer.Y > area.Max.Y + edge)
            return 0;

        var (belowTop, aboveBottom) = (area.Max.Y - pointer.Y, pointer.Y - area.Min.Y);
        return belowTop < edge ? -(1 - Math.Max(belowTop, 0) / edge) : aboveBottom < edge ? 1 - Math.Max(aboveBottom, 0) / edge : 0;
    }

    private static InventorySlot Slot(Ui ui)
    {
        var welcome = ui.Panel(Theme.Lamp).Named("Welcome").Stretched(-7);
        var stamp = ui.Stamp(out var displayer);
        var tag = Tag(ui, out var typeIcon);
        var marks = Ui.Row(2).At(Anchor.BottomRight, 4, -6);
        var lifted = ui.Tinted("ui/stamp", Theme.Satchel.WithAlpha(0.75f)).Stretched();
        var debugText = AppSettings.I.DebugMode ? ui.Plain(Theme.Caption).Centred().Stretched() : null;
        var body = new Widget().Containing(welcome, stamp, lifted, tag, marks);
        if (debugText is not null)
            body.Add(debugText);

        var animator = body.Attach(new Animator()
            .Blend("Welcome", Theme.Quick, shown => welcome.Alpha = shown)
            .Pulse("Open", Theme.Slide, t => stamp.Rotation = 4 * MathF.Sin(t * MathF.Tau) * (1 - t)));
        var button = new Button();
        var slot = new InventorySlot(
            displayer,
            lifted,
            typeIcon,
            new CardConditionDisplayer(marks, new Template<ConditionIcon>(marks, () => Mark(ui))),
            button,
            debugText,
            new InventorySlotAnimator(animator, Ui.Fader(tag, Theme.Quick), Ui.Fader(marks, Theme.Quick)),
            Theme.StampSwell);

        return body.With(button)
            .With(new HoverRelay(slot.OnPointerEnter, slot.OnPointerExit))
            .With(new PressRelay(() => stamp.Scale = new Vector2(Theme.StampPressed), () => stamp.Scale = Vector2.One))
            .With(new DragRelay(begin: slot.StartDrag, end: slot.StopDrag))
            .With(new DragRelay(begin: slot.Down, end: slot.UP))
            .With(new EachFrame(() => animator.SetBool("Welcome", GoesWithCardInHand(slot))))
            .Attach(slot);
    }

    /// <summary>While a card is dragged, those that would take it; while one is pointed at, its partners either way round.</summary>
    private static bool GoesWithCardInHand(InventorySlot slot)
    {
        if (slot.ItemCard is not { } card)
            return false;
        if (slot.InventoryPanel?.DraggedCard is { } dragged)
            return card.HasSlotFor(dragged);
        return DraggingLogic.hoverOver?.ItemCard is { } hovered && (card.HasSlotFor(hovered) || hovered.HasSlotFor(card));
    }

    private static Widget Tag(Ui ui, out ItemTypeIcon typeIcon)
    {
        var seal = ui.Seal(42, Theme.StampPaper, Theme.Slate, out var icon).At(Anchor.TopLeft, 4, -4);
        typeIcon = new ItemTypeIcon(seal, icon);
        return seal;
    }

    private static ConditionIcon Mark(Ui ui)
    {
        var glow = ui.Tinted("ui/glow", Theme.Lamp).Stretched(-MarkSide * 0.6f);
        var ring = ui.Tinted("ui/ring", Theme.Lamp).Stretched();
        var seal = ui.Seal(MarkSide, Theme.DeepWater, Theme.Mist, out var icon);
        return new Widget("Mark").Sized(MarkSide).Containing(glow, seal, ring)
            .Attach(new ConditionIcon(new ColorScriptable(Theme.Lamp), new ColorScriptable(Theme.Mist), icon, glow, ring));
    }

    private static DragInventorySlot DragIndicator(Ui ui, Widget layer)
    {
        // Held by its corner, so that it does not hide the card that it is about to be dropped on.
        var stamp = new Widget("DraggedItem") { IgnoresPointer = true, Pivot = new Vector2(0.85f, 0.15f) }
            .Sized(Theme.StampSide * 0.9f).Turned(7).Containing(ui.Stamp(out var displayer), Tag(ui, out var typeIcon));
        return new DragInventorySlot(layer.Add(stamp.Hidden()), displayer, typeIcon);
    }
}

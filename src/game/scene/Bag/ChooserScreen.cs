/*
 * Builds the picking sheet once, hidden, and afterwards refits it to each offer. Build hands the
 * root, its fader, the exit button and a template that makes rows through Row to a
 * FilteredCardChoicer. Whenever that raises Offered, the handler sets the title, swaps the list
 * for a notice if nothing is on offer, and resizes the list. The same chooser is returned and
 * stored on setup.App.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Inventory;

namespace LanternPost.Game.Scenes.Bag;

/// <summary>The sheet that lists the items from which one is to be picked.</summary>
public static class ChooserScreen
{
    private const float SheetWidth = 760;
    private const float RowHeight = 132;
    private const float RowGap = 8;

    /// <summary>The half row says that there is more below.</summary>
    private const float MostRowsShown = 3.5f;

    public static FilteredCardChoicer Build(SceneSetup setup)
    {
        var ui = setup.Ui;
        var rows = new Widget("Rows") { Layout = new ColumnLayout { Gap = RowGap, Padding = Insets.Symmetric(Theme.Gap, RowGap) } };
        var list = Ui.Scroll(rows, out var scroll);
        var wanted = new Image { Color = Theme.FadedInk }.Sized(88);
        var empty = Ui.CentredColumn(Theme.SmallGap, wanted, ui.Text("Chooser/Empty", Theme.Body).Centred());
        var sheet = ui.Sheet(
            ui.Heading("", out var title, Theme.SheetTitle),
            ui.Rule(),
            list,
            empty,
            Ui.Row(0, ui.TextButton("Chooser/Exit", out var exit, icon: "back")));
        var besideStory = new Widget().Stretched(new Insets(Left: Theme.ColumnWidth)).Containing(sheet.Wide(SheetWidth));
        var root = Ui.Layer("ChooserPanel", Ui.Scrim(), besideStory).Hidden();
        root.Alpha = 0;

        var chooser = new FilteredCardChoicer(root, Ui.Fader(root), exit, new Template<CardChoicerItemSlot>(rows, () => Row(ui)));
        chooser.Offered += offer =>
        {
            // An empty offer is tested first, so the price title appears only when there is
            // something to give up.
            title.Initialize(offer.Count == 0 ? "Chooser/Title_None" : offer.IsPrice ? "Chooser/Title_GiveUp" : "Chooser/Title");
            wanted.Sprite = offer.Tag?.Icon;
            empty.Active = offer.Count == 0;
            list.Active = !empty.Active;
            // Each row brings one gap and the padding one more: 2 offers give 2 * 140 + 8 = 288,
            // while 5 are cut to 3.5 * 140 + 8 = 498.
            list.High(Math.Min(offer.Count, MostRowsShown) * (RowHeight + RowGap) + RowGap);
            // One scroll view serves every offer, so without this a new list would open where the
            // last one was left.
            scroll.Offset = 0;
        };
        setup.App.filteredCardChoicer = chooser;
        return setup.Layers.Chooser.Containing(root).Attach(chooser);
    }

    private static CardChoicerItemSlot Row(Ui ui)
    {
        var frame = ui.Frame(Theme.Twine);
        var marker = ui.Icon("option", Theme.Twine, 30).At(Anchor.Right, x: -32);
        // The name's left inset of 172 clears the stamp, which ends at 20 + 128 = 148.
        var row = new Widget().High(RowHeight).Containing(
            ui.Panel(Theme.ShadedPaper),
            frame,
            new Widget().Sized(RowHeight - 4).At(Anchor.Left, x: 20).Turned(3).Containing(ui.Stamp(out var displayer)),
            ui.Text("", Theme.Story, out var name).Aligned(Anchor.Left).Stretched(new Insets(RowHeight + 40, 16, 72, 16)),
            marker);
        var button = Ui.MakeButton(row, Theme.FramedButton, [frame, marker]);
        return row.Attach(new CardChoicerItemSlot(displayer, button.Button, name));
    }
}

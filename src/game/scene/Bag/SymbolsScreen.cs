/*
 * Builds the panel of riddle stamps on a shared SidePanelFrame and ties it to its neighbour, the
 * bag. Build needs the bag's view and panel to be finished first, since it hands both toggle
 * buttons to one InventoryHolder and joins both panels to one SidePanelKey. Symbol is the factory
 * behind the slot template, so stamps are made when the template asks for them. The finished panel
 * is also stored on the App.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Screens.Inventory;
using LanternPost.Game.Screens.MonoConditions;
using LanternPost.Game.Screens.Widgets;

namespace LanternPost.Game.Scenes.Bag;

/// <summary>The pocket under the bag, with a stamp for each riddle that is still to be solved.</summary>
public static class SymbolsScreen
{
    private const float TitleWidth = 220;
    private const float SymbolSide = 116;

    public static SymbolsPanel Build(SceneSetup setup, MonoCondition choiceOpen, SidePanelView bag, SidePanel bagPanel)
    {
        var ui = setup.Ui;
        var gridRoom = new Insets(Left: TitleWidth, Top: 4, Right: 2);
        var frame = new SidePanelFrame(ui, "Symbols", "symbols", Anchor.TopLeft, SymbolSide, gridRoom, choiceOpen);
        var layer = setup.Layers.SidePanels.Containing(frame.Root.High(Theme.SymbolsHeight).At(Anchor.BottomRight, y: Theme.TopBarHeight));
        layer.Attach(new InventoryHolder(bag.ToggleButton, frame.View.ToggleButton, bag.Root, frame.Root));

        var symbols = frame.Root.Attach(new SymbolsPanel(frame.View, new Template<SymbolInventorySlot>(frame.View.Grid, () => Symbol(ui))));
        var key = new SidePanelKey();
        key.Join(bagPanel);
        key.Join(symbols);
        // Starting one gap in and being one gap narrower, the title ends at 220, just where the
        // grid's room begins.
        var title = ui.Heading("Symbols/Title", Theme.PanelTitle).Sized(TitleWidth - Theme.Gap, SymbolSide).At(Anchor.TopLeft, Theme.Gap, -20);
        // Half of the title's 220 shifts the icon 110 to the right, to about the middle of the
        // grid's room and not of the panel.
        var empty = ui.Icon("symbols", Theme.SatchelFlap, 84).At(Anchor.Top, TitleWidth / 2, -36);
        frame.AddFootnote(ui.Text("", Theme.PanelNote, out var footerTerm));
        frame.Content.Containing(title, empty).Attach(new EachFrame(() =>
        {
            // This has to be set before the footnote is chosen, as the next line reads it. An
            // empty panel wins over an open choice: with no slots the note is "Symbols/Empty" even
            // while the choice holds.
            empty.Active = symbols.SlotCount == 0;
            footerTerm.Show(empty.Active ? "Symbols/Empty" : choiceOpen.IsMeet() ? "Bag/Waiting" : "Symbols/Hint");
        }));

        SidePanelFrame.DimMapWhileOpen(setup.Layers.Realisation, new AnyFeaturePanelOpened(setup.App.inventoryPanel, symbols));
        setup.App.symbolsPanel = symbols;
        return symbols;
    }

    private static SymbolInventorySlot Symbol(Ui ui)
    {
        var paper = ui.Tinted("ui/stamp", Theme.Paper).Stretched();
        var picture = new Image { Fit = ImageFit.Cover }.Stretched(9);
        var seal = ui.Seal(48, Theme.Wax, Theme.Paper, out var icon).At(Anchor.BottomRight, 8, -6);
        var body = new Widget().Containing(ui.StampShadow(), paper, picture, seal);
        var button = Ui.MakeButton(body, Theme.LightButton, [paper, icon]);
        return body.Attach(new SymbolInventorySlot(button.Button, icon, picture));
    }
}

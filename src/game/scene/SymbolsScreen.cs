/*
 * Builds the side panel that holds the symbols and stores it on the app. Build puts a
 * SidePanelFrame on the side panels' layer, ties it to the bag through an InventoryHolder, and
 * fills it with words at the left and a grid of slots beside them. Symbol is the factory behind
 * the template that the panel gets for its slots.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Screens.Inventory;
using LanternPost.Game.Screens.MonoConditions;
using LanternPost.Game.Screens.Widgets;

namespace LanternPost.Game.Scenes;

/// <summary>The pocket under the bag, with a stamp for each riddle that is still to be solved.</summary>
public static class SymbolsScreen
{
    private const float WordsWidth = 198;

    public static SymbolsPanel Build(SceneSetup setup, MonoCondition choiceOpen, SidePanelView bag)
    {
        var ui = setup.Ui;
        var gridRoom = new Insets(Left: WordsWidth, Top: 6, Right: 2);
        var frame = new SidePanelFrame(ui, "Symbols", "symbols", Anchor.TopLeft, gridRoom, choiceOpen);
        var layer = setup.Layers.SidePanels.Containing(frame.Root.High(Theme.SymbolsHeight).At(Anchor.BottomRight, y: Theme.TopBarHeight));
        // Takes the bag's button and root as well as this panel's, so the bag must be built first.
        layer.Attach(new InventoryHolder(bag.ToggleButton, frame.View.ToggleButton, bag.Root, frame.Root));

        var symbols = frame.Root.Attach(new SymbolsPanel(frame.View, new Template<SymbolInventorySlot>(frame.View.Grid, () => Symbol(ui))));
        var hint = ui.Text("Symbols/Hint", Theme.PanelNote).Stretched(new Insets(Top: 50));
        var empty = ui.Text("Symbols/Empty", Theme.PanelNote).Centred().Stretched(new Insets(WordsWidth, Theme.Gap, Theme.Gap, Theme.Gap));
        var title = ui.Heading("Symbols/Title", Theme.PanelTitle).Aligned(Anchor.Left).High(48).Between(Anchor.TopLeft, Anchor.TopRight);
        var words = new Widget("Words").Wide(WordsWidth - 26).Between(Anchor.BottomLeft, Anchor.TopLeft, new Insets(30, 20, 0, 14));
        // The slot count is read anew each frame, so the panel need not report a change. One of
        // the two texts shows at a time: the empty message at 0 slots, the hint from 1 up.
        frame.Content.Containing(words.Containing(title, hint), empty).Attach(new EachFrame(() =>
        {
            empty.Active = symbols.SlotCount == 0;
            hint.Active = !empty.Active;
        }));

        setup.App.symbolsPanel = symbols;
        return symbols;
    }

    private static SymbolInventorySlot Symbol(Ui ui)
    {
        var paper = ui.Tinted("ui/stamp", Theme.Paper).Stretched();
        var picture = new Image { Fit = ImageFit.Cover }.Stretched(11);
        var seal = ui.Seal(68, Theme.Wax, Theme.Paper, out var icon).At(Anchor.BottomRight, 4, -8);
        var body = new Widget().Containing(ui.StampShadow(), paper, picture, seal);
        // Paper and icon take the button's accent colours; the picture is left out of the list, so
        // the accent does not tint it.
        var button = Ui.MakeButton(body, Theme.LightButton, [paper, icon]);
        return body.Attach(new SymbolInventorySlot(button.Button, icon, picture));
    }
}

using LanternPost.Engine.Canvas;
using LanternPost.Game.Screens.UI;
using LanternPost.Game.Screens.Widgets;

namespace LanternPost.Game.Scenes.Menus;

/// <summary>A slip of paper at the top of the window for news of the saved game and the settings.</summary>
public static class NoticeScreen
{
    public static Notice Build(SceneSetup setup, Func<bool> concernsTheGame)
    {
        var ui = setup.Ui;
        var slip = Ui.Stack(
            new RowLayout { Gap = Theme.Gap, Padding = new Insets(Theme.Margin, Theme.Gap, Theme.Gap, Theme.Gap), Alignment = Anchor.Left },
            ui.Shadow(),
            ui.Panel(Theme.Paper),
            ui.Frame(Theme.Wax),
            ui.Icon("lost", Theme.Wax, 56),
            ui.Text("", Theme.Body, out var text).Flexible(),
            ui.InkButton("close", out var close));

        var panel = slip.Attach(new SimpleFadePanel(slip, Ui.Fader(slip)));
        // Beneath the map's buttons, which it would otherwise cover while it waits to be dismissed.
        setup.Layers.Popups.Add(slip.Named("Notice").Wide(1100).At(Anchor.Top, y: -(Theme.TopButtonsReach.Y + Theme.Gap)).PointerTarget().Hidden());
        return setup.Scene.Root.Attach(new Notice(panel, text, close.Button, concernsTheGame));
    }
}

/*
 * Puts the menu and highlights buttons on the top bar and the leave button on the map's controls,
 * and hands them to the components that act on them. AdditionalButtonsPanel gets the two
 * highlights buttons, and ExitPanel gets the menu button, the leave button and the menus. A
 * condition polled on each frame fades the leave button's corner.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Motion;
using LanternPost.Game.Screens.Buttons;
using LanternPost.Game.Screens.Exits;
using LanternPost.Game.Screens.MonoConditions;
using LanternPost.Game.Screens.UI;
using LanternPost.Game.Screens.Widgets;

namespace LanternPost.Game.Scenes.Chrome;

/// <summary>The menu and highlights buttons at the top left of the map, and the button that leaves a chapter at its bottom right.</summary>
public static class MapButtonsScreen
{
    private const float LeaveMaxWidth = 580;

    public static void Build(SceneSetup setup, UIManager menus, MonoCondition choiceOpen)
    {
        var ui = setup.Ui;
        // The button that turns highlights on starts hidden and its counterpart shown, so the row
        // opens as if highlights were on.
        var buttons = Ui.Row(
            Theme.SmallGap,
            TopButton(ui, "menu", "TopBar/Menu", out var menu),
            TopButton(ui, "highlights-off", "TopBar/HighlightsOn", out var turnOn).Hidden(),
            TopButton(ui, "highlights-on", "TopBar/HighlightsOff", out var turnOff));
        setup.Layers.TopBar.Add(buttons.At(Anchor.TopLeft, Theme.Margin, -Theme.TopButtonsDrop))
            .Attach(new AdditionalButtonsPanel(turnOn.Button, turnOff.Button));

        var leave = ui.HoldButton("Exit/Leave", out var leaveButton).At(Anchor.BottomRight, -Theme.Gap, 18).Hidden();
        Ui.WrapTicket(leave, LeaveMaxWidth);
        // Negative insets let the glow spill past the button's edges. It is added last, so without
        // going to the back it would cover the label.
        leave.Add(ui.Tinted("ui/glow", Theme.Lamp.WithAlpha(0.7f), ImageFit.Stretch).Stretched(Insets.Symmetric(-150, -80))).SendToBack();

        // Behind an open choice it cannot be pressed, so it does not show either.
        var corner = setup.Layers.MapControls.Add(Ui.Layer("Exit", leave));
        // The fade is put on the layer around the button, which leaves the button's own hidden
        // state alone. Away at 0 gives an alpha of 1, and at 1 it gives 0.
        var animator = corner.Attach(new Animator().Blend("Away", Theme.Fade, away => corner.Alpha = 1 - away));
        corner.With(new EachFrame(() => animator.SetBool("Away", choiceOpen.IsMeet())))
            .Attach(new ExitPanel(menu.Button, leaveButton, menus));
    }

    private static Widget TopButton(Ui ui, string icon, string term, out UIButton button) =>
        ui.WithHoverNote(ui.IconButton(icon, out button).Named(term), term, from: Anchor.BottomLeft, by: Anchor.TopLeft);
}

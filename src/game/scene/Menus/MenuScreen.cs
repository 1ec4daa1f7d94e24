/*
 * Builds the menu panels and popups, registers them with one UIManager under their IDs, and puts
 * them hidden into their layers. Panels go under the menu root, together with a scrim and the
 * title picture, while popups go into a layer of their own. The instructions viewer must be built
 * beforehand, as the pause menu is given it.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Buttons;
using LanternPost.Game.Screens.HowToPlay;
using LanternPost.Game.Screens.UI;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Scenes.Menus;

/// <summary>The title with the main menu, the pause menu, and the popups.</summary>
public static class MenuScreen
{
    private const float PopupWidth = 860;

    public static UIManager Build(SceneSetup setup, GameLoop loop, GameSettings settings, HowToPlayPanel howToPlay)
    {
        var ui = setup.Ui;
        // The title lies over the scrim and covers it until the menus are first hidden; after that
        // the scrim is what dims the game behind them.
        var root = setup.Layers.Menus.Containing(Ui.Scrim(), TitlePicture(ui));
        var manager = setup.Scene.Root.Attach(new UIManager(root, loop));

        manager.panels.Add(new(PanelID.MENU, MainMenu(ui, loop)));
        manager.panels.Add(new(PanelID.SETTINGS, new SettingsScreen(ui, settings).Build()));
        manager.panels.Add(new(PanelID.PAUSE_MENU, PauseMenu(ui, howToPlay)));
        manager.popups.Add(new(PopupID.OVERWRITE_SAVE, OverwritePopup(ui)));
        manager.popups.Add(new(PopupID.GENERIC, CardPopup(ui)));
        // Widgets are added from the manager's own lists, so a panel or popup has to be registered
        // above this point to appear on the screen.
        root.Containing(manager.panels.Select(entry => entry.Value.Owner.Hidden()));
        setup.Layers.Popups.Containing(manager.popups.Select(entry => entry.Value.Owner.Hidden()));

        // The instructions read the manager from here, to hold back tutorials and to close their
        // sheet when a menu opens.
        setup.App.uiManager = manager;
        return manager;
    }

    private static Widget TitlePicture(Ui ui)
    {
        var title = Ui.Layer("Title", ui.Picture("title/valley", ImageFit.Cover).Stretched(), Ui.Grain());
        title.IsOpaque = true;
        return title.With(new UntilFirstHidden());
    }

    /// <summary>
    /// Continue stands above New Game on the screen, but the panel takes the new-game button first.
    /// All of them have the same type, so the compiler would not notice a swap.
    /// </summary>
    private static MainMenuPanel MainMenu(Ui ui, GameLoop loop)
    {
        var entries = new ColumnLayout { Gap = 6, StretchesChildren = false };
        var menu = Ui.Stack(entries,
            ui.Wordmark("UI/Title", Theme.Title).Aligned(Anchor.Left),
            ui.Text("UI/Tagline", Theme.Tagline).Wide(480),
            Ui.Spacer(Theme.SmallGap),
            ui.Rule().Wide(420),
            Ui.Spacer(Theme.Gap),
            Entry(ui, "UI/Continue", out var load),
            Entry(ui, "UI/NewGame", out var newGame),
            Entry(ui, "UI/Settings", out var settings),
            Entry(ui, "UI/Exit", out var exit));

        return Ui.Layer("MainMenu", menu.At(Anchor.Left, x: 130, y: 30))
            .Attach(new MainMenuPanel(loop, newGame.Button, load.Button, settings.Button, exit.Button));
    }

    /// <summary>
    /// Marker and label are both passed to the button, so that its style acts on the two together.
    /// The term serves as the widget's name too.
    /// </summary>
    private static Widget Entry(Ui ui, string term, out UIButton button)
    {
        var marker = ui.Icon("option", Theme.Paper, 30);
        var label = ui.Text(term, Theme.MenuEntry);
        var entry = Ui.Stack(new RowLayout { Gap = 18, Padding = new Insets(0, 6, Theme.Gap, 6), Alignment = Anchor.Left }, marker, label);
        entry.Pivot = Anchor.Left;
        button = Ui.MakeButton(entry.Named(term), Theme.MenuButton, [marker, label]);
        return entry;
    }

    private static PauseMenuPanel PauseMenu(Ui ui, HowToPlayPanel howToPlay)
    {
        var sheet = ui.Sheet(
            ui.Heading("UI/Paused"),
            ui.Rule(),
            ui.TextButton("UI/Resume", out var resume, primary: true),
            ui.TextButton("UI/HowToPlay", out var help),
            ui.TextButton("UI/Settings", out var settings),
            ui.TextButton("UI/ExitToMenu", out var exit),
            ui.Text("UI/Paused_Saving", Theme.Caption).Centred());

        var panel = Ui.Layer("PauseMenu", sheet.Wide(680));
        return panel.Attach(new PauseMenuPanel(panel, resume.Button, help.Button, settings.Button, exit.Button, howToPlay));
    }

    /// <summary>
    /// Cancel comes first on the sheet, yet the popup's constructor takes accept first. Mixing them
    /// up would overwrite the save on a cancel.
    /// </summary>
    private static OverwriteSavePopup OverwritePopup(Ui ui) => Popup("OverwritePopup", ui.Sheet(
            ui.Heading("UI/Overwrite_Title"),
            ui.Rule(),
            ui.Text("UI/Overwrite_Text", Theme.Body).Centred(),
            Ui.Spacer(),
            Ui.Row(Theme.Gap,
                ui.TextButton("UI/Overwrite_Cancel", out var cancel),
                ui.TextButton("UI/Overwrite_Accept", out var accept, primary: true))))
        .Attach(new OverwriteSavePopup(accept.Button, cancel.Button));

    private static GenericPopup CardPopup(Ui ui) => Popup("Popup", ui.Sheet(
            ui.Tinted("ui/postmark", Theme.Wax).Sized(0, 110),
            ui.Text("UI/Popup_Generic", Theme.Story).Centred(),
            Ui.Row(Theme.Gap, ui.TextButton("UI/Close", out var close, primary: true))))
        .Attach(new GenericPopup(close.Button));

    /// <summary>
    /// Each popup brings its own scrim, since it lies outside the menu root and cannot count on the
    /// one there.
    /// </summary>
    private static Widget Popup(string name, Widget sheet) => Ui.Layer(name, Ui.Scrim(), sheet.Wide(PopupWidth));

    /// <summary>The menus are first hidden when a game starts; from then on they open over that game and not over the title.</summary>
    private sealed class UntilFirstHidden : Component
    {
        /// <summary>
        /// Hiding the menus disables the title only through its parent. Clearing its own Active
        /// flag keeps it off when the parent is shown again.
        /// </summary>
        protected override void OnDisabled() => Owner.Active = false;
    }
}

/*
 * Turns the main menu's buttons into calls on the manager, or on Stage for quitting. Handlers are
 * attached and detached in matching pairs as BaseUI is enabled and disabled, so reopening the menu
 * does not make one click act twice. A new game goes through a confirmation popup if a saved game
 * could be continued.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.UI;

/// <summary>The menu that the game opens on.</summary>
public sealed class MainMenuPanel(GameLoop gameLoop, Button newGameButton, Button loadButton, Button settingsButton, Button exitButton) : BaseUI
{
    protected override void AssignCallbacks()
    {
        newGameButton.Clicked += NewGame;
        loadButton.Clicked += Continue;
        settingsButton.Clicked += OpenSettings;
        exitButton.Clicked += Exit;
    }

    protected override void UnassignCallbacks()
    {
        newGameButton.Clicked -= NewGame;
        loadButton.Clicked -= Continue;
        settingsButton.Clicked -= OpenSettings;
        exitButton.Clicked -= Exit;
    }

    protected override void OnEnableImplementation() => loadButton.Owner.Active = gameLoop.IsContinueOffered();

    private void NewGame()
    {
        if (manager is null)
            return;

        if (!gameLoop.IsContinueGameAvailable())
        {
            manager.NewGameClicked();
            return;
        }

        manager.OpenPopup(PopupID.OVERWRITE_SAVE, new GenericPopupData
        {
            AceptAction = () =>
            {
                // NewGameClicked closes the panels but no popup, so the popup needs its own call;
                // otherwise the manager would still count it as shown and queue the next one
                // behind it.
                manager.NewGameClicked();
                manager.CloseCurrentPopup();
            },
            CancelAction = manager.CloseCurrentPopup,
        });
    }

    private void Continue() => manager?.ContinueGameClicked();

    private void OpenSettings() => manager?.SwitchPanel(PanelID.SETTINGS);

    private void Exit()
    {
        if (Stage.IsAuthoring)
            Log.Info("Exit was chosen in the main menu");
        Stage.Quit();
    }
}

/*
 * Offers resuming, help, settings and leaving while a game is running. Resuming, by button or by
 * Esc, goes through the manager's HideMenu, which closes the panels and deactivates the menu root.
 * Leaving reloads the scene instead of switching panels.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Screens.HowToPlay;

namespace LanternPost.Game.Screens.UI;

/// <summary>The menu over a running game.</summary>
public sealed class PauseMenuPanel(
    SceneObject panelRoot,
    Button continueButton,
    Button howToPlayButton,
    Button settingsButton,
    Button exitToMenuButton,
    HowToPlayPanel howToPlayPanel)
    : BaseUI
{
    private readonly Button _continueButton = continueButton;
    private readonly Button _howToPlayButton = howToPlayButton;
    private readonly Button _exitToMenuButton = exitToMenuButton;
    private readonly Button _settingsButton = settingsButton;
    private readonly SceneObject _panelRoot = panelRoot;
    private readonly HowToPlayPanel _howToPlayPanel = howToPlayPanel;

    public override bool IsOpened() => _panelRoot.Active;

    public override void OnEscape() => Resume();

    protected override void AssignCallbacks()
    {
        _continueButton.Clicked += Resume;
        _howToPlayButton.Clicked += OpenHowToPlay;
        _settingsButton.Clicked += OpenSettings;
        _exitToMenuButton.Clicked += Stage.ReloadScene;
    }

    protected override void UnassignCallbacks()
    {
        _continueButton.Clicked -= Resume;
        _howToPlayButton.Clicked -= OpenHowToPlay;
        _settingsButton.Clicked -= OpenSettings;
        _exitToMenuButton.Clicked -= Stage.ReloadScene;
    }

    private void Resume() => manager?.HideMenu();

    private void OpenHowToPlay()
    {
        // Runs first, so the menu root is already inactive when the how-to-play panel is invoked.
        Resume();
        _howToPlayPanel.InvokeAsSwitchable();
    }

    /// <summary>
    /// SwitchPanel puts the pause menu on the back stack, which is why leaving the settings returns
    /// to it.
    /// </summary>
    private void OpenSettings() => manager?.SwitchPanel(PanelID.SETTINGS);
}

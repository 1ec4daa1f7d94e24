/*
 * Shows one settings page at a time and holds the player's edits in the ChangeRequester until
 * Apply commits them. Opening clears pending changes, initialises the pages and starts on Text;
 * the tab buttons then swap pages through OpenSubPanel. Both Back and OnClose revert, so edits
 * that were not applied are dropped whichever way the panel goes away.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Screens.UI;

/// <summary>The settings menu. What the player changes waits for Apply; leaving in any way reverts it.</summary>
public sealed class SettingsPanel(
    ChangeRequester changeRequester, SettingsController settingsController, IReadOnlyList<SettingsSubPanel> subPanels) : BaseUI
{
    public required Button applyButton { get; init; }

    public required Button backButton { get; init; }

    public required Button textButton { get; init; }

    public required Button audioButton { get; init; }

    public required Button videoButton { get; init; }

    public required Button controlsButton { get; init; }

    public SettingsSubPanelID currentSubPanel { get; private set; }

    public override void OnEscape() => Back();

    protected override void OnOpen()
    {
        changeRequester.Clear();
        foreach (var page in subPanels)
            page.Init();
        // Exactly the Text page is switched on, whatever page was showing last time, and
        // currentSubPanel has to agree with that for the next swap to close the right page.
        foreach (var page in subPanels)
            page.ForceToggle(page.ID == SettingsSubPanelID.Text);
        currentSubPanel = SettingsSubPanelID.Text;
    }

    /// <summary>
    /// UIManager's CloseAllPanels closes panels that are not open too, so this can run with nothing
    /// pending.
    /// </summary>
    protected override void OnClose() => changeRequester.Revert();

    protected override void AssignCallbacks()
    {
        backButton.Clicked += Back;
        applyButton.Clicked += Apply;
        audioButton.Clicked += OpenAudio;
        videoButton.Clicked += OpenVideo;
        textButton.Clicked += OpenText;
        controlsButton.Clicked += OpenControls;
    }

    protected override void UnassignCallbacks()
    {
        backButton.Clicked -= Back;
        applyButton.Clicked -= Apply;
        audioButton.Clicked -= OpenAudio;
        videoButton.Clicked -= OpenVideo;
        textButton.Clicked -= OpenText;
        controlsButton.Clicked -= OpenControls;
    }

    protected override void OnStep() => applyButton.Interactable = changeRequester.AnyChanges;

    private void Apply()
    {
        changeRequester.Apply();
        settingsController.Save();
    }

    private void Back()
    {
        // Must come before Save, so that edits which were not applied are undone before the
        // settings are written.
        changeRequester.Revert();
        settingsController.Save();
        // Without a manager the object is deactivated directly, which bypasses Close and OnClose;
        // the revert above then covers that route.
        if (manager is null)
            Owner.Active = false;
        else
            manager.SwitchToPreviousPanel(PanelID.NONE);
    }

    private void OpenText() => OpenSubPanel(SettingsSubPanelID.Text);

    private void OpenAudio() => OpenSubPanel(SettingsSubPanelID.Audio);

    private void OpenVideo() => OpenSubPanel(SettingsSubPanelID.Video);

    private void OpenControls() => OpenSubPanel(SettingsSubPanelID.Controls);

    private void OpenSubPanel(SettingsSubPanelID id)
    {
        // Asking for the page already shown, or for one that is not in the list, changes nothing,
        // so the current page is closed only when another can replace it.
        if (id == currentSubPanel || PageOf(id) is not { } target)
            return;

        PageOf(currentSubPanel)?.Close();
        currentSubPanel = id;
        target.Open();
    }

    private SettingsSubPanel? PageOf(SettingsSubPanelID id) => subPanels.FirstOrDefault(page => page.ID == id);
}

using LanternPost.Engine.Canvas;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Screens.UI;

/// <summary>The settings menu. What the player changes waits for Apply; leaving in any way reverts it.</summary>
public sealed class SettingsPanel(ChangeRequester changeRequester, SettingsController settingsController, IReadOnlyList<SettingsSubPanel> subPanels)
    : BaseUI
{
    public required Button ApplyButton { get; init; }

    public required Button BackButton { get; init; }

    public required Button TextButton { get; init; }

    public required Button AudioButton { get; init; }

    public required Button VideoButton { get; init; }

    public required Button ControlsButton { get; init; }

    public SettingsSubPanelID CurrentSubPanel { get; private set; }

    public override void OnEscape() => Back();

    protected override void OnOpen()
    {
        changeRequester.Clear();
        foreach (var page in subPanels)
            page.Init();
        foreach (var page in subPanels)
            page.ForceToggle(page.ID == SettingsSubPanelID.Text);
        CurrentSubPanel = SettingsSubPanelID.Text;
    }

    protected override void OnClose() => changeRequester.Revert();

    protected override void AssignCallbacks()
    {
        BackButton.Clicked += Back;
        ApplyButton.Clicked += Apply;
        AudioButton.Clicked += OpenAudio;
        VideoButton.Clicked += OpenVideo;
        TextButton.Clicked += OpenText;
        ControlsButton.Clicked += OpenControls;
    }

    protected override void UnassignCallbacks()
    {
        BackButton.Clicked -= Back;
        ApplyButton.Clicked -= Apply;
        AudioButton.Clicked -= OpenAudio;
        VideoButton.Clicked -= OpenVideo;
        TextButton.Clicked -= OpenText;
        ControlsButton.Clicked -= OpenControls;
    }

    protected override void OnStep() => ApplyButton.Interactable = changeRequester.AnyChanges;

    private void Apply()
    {
        changeRequester.Apply();
        settingsController.Save();
    }

    private void Back()
    {
        changeRequester.Revert();
        settingsController.Save();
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
        if (id == CurrentSubPanel || PageOf(id) is not { } target)
            return;

        PageOf(CurrentSubPanel)?.Close();
        CurrentSubPanel = id;
        target.Open();
    }

    private SettingsSubPanel? PageOf(SettingsSubPanelID id) => subPanels.FirstOrDefault(page => page.ID == id);
}

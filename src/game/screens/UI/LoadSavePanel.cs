using LanternPost.Engine.Canvas;

namespace LanternPost.Game.Screens.UI;

/// <summary>A panel that offers only the way back.</summary>
public sealed class LoadSavePanel(Button backButton) : BaseUI
{
    protected override void AssignCallbacks() => backButton.Clicked += Back;

    protected override void UnassignCallbacks() => backButton.Clicked -= Back;

    private void Back() => manager?.SwitchToPreviousPanel(PanelID.NONE);
}

namespace LanternPost.Game.Settings;

/// <summary>The tabs of the settings panel.</summary>
public enum SettingsSubPanelID
{
    Text = 0,
    Audio = 1,
    Video = 2,
    Controls = 3,
}

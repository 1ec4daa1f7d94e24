namespace LanternPost.Game.Settings;

/// <summary>On for a window, off for a borderless one that covers the monitor.</summary>
public sealed class ChangeWindowMode(string label, bool defaultValue) : BoolChangeSettingMethod(label, defaultValue)
{
    public override void ChangeSetting(bool value)
    {
        base.ChangeSetting(value);
        Stage.Current.Display.Mode = value ? FullScreenMode.Windowed : FullScreenMode.FullScreenWindow;
    }
}

namespace LanternPost.Game.Settings;

/// <summary>The size of the picture. Its default is whatever the display has now.</summary>
public sealed class ChangeResolution(string label) : StringChangeSettingMethod(label, defaultValue: "", new ResolutionListProvider())
{
    public override string GetDefaultValue() => ResolutionListProvider.NameOf(Stage.Current.Display.CurrentResolution);

    public override void ChangeSetting(string value)
    {
        base.ChangeSetting(value);
        var display = Stage.Current.Display;
        var resolution = display.Resolutions[OptionsProvider.GetNames().IndexOf(GetCurrentValue())];
        display.SetResolution(resolution.Width, resolution.Height, display.Mode);
    }
}

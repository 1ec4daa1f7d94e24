using LanternPost.Game.Core;

namespace LanternPost.Game.Settings;

/// <summary>Whether a chapter brings its decorations with it, from the next one that is loaded.</summary>
public sealed class ToggleEnvironmentalAnimation(string label, bool defaultValue, AppSettings appSettings)
    : BoolChangeSettingMethod(label, defaultValue)
{
    public override void ChangeSetting(bool value)
    {
        base.ChangeSetting(value);
        appSettings.EnvironmentalAnimation = value;
    }
}

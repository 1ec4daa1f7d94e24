using LanternPost.Game.Core;

namespace LanternPost.Game.Settings;

/// <summary>Loads and stores all of the settings together.</summary>
/// <param name="settingsSaver">Where they are kept.</param>
/// <param name="options">Every setting, in the order in which they are applied.</param>
public sealed class SettingsController(ISettingsSaver settingsSaver, IReadOnlyList<IChangeSettingMethod> options) : ISettingsController
{
    public void Load()
    {
        foreach (var option in options)
            option.Load(settingsSaver);
    }

    public void Save()
    {
        foreach (var option in options)
            option.Save(settingsSaver);
    }
}

using LanternPost.Game.Core;

namespace LanternPost.Game.Settings;

/// <summary>Keeps settings in the settings channel of the preference store.</summary>
public sealed class PrefsSettingsSaver : ISettingsSaver
{
    private static ISaveService Channel => SaveService.Saves.Settings;

    public void SaveInt(string key, int value) => Channel.SetInt(key, value);

    public void SaveBool(string key, bool value) => SaveInt(key, value ? 1 : 0);

    public void SaveString(string key, string value) => Channel.SetString(key, value);

    // Text under the key would read as 0, which is silence for a volume and full screen for the window.
    public int LoadInt(string key, int defaultValue) => Stage.Current.Store.HasInt(key) ? Channel.GetInt(key) : defaultValue;

    public bool LoadBool(string key, bool defaultValue) => LoadInt(key, defaultValue ? 1 : 0) == 1;

    public string LoadString(string key, string defaultValue) => Channel.HasKey(key) ? Channel.GetString(key) : defaultValue;
}

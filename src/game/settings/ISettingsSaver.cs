/*
 * Pairs a save with a load for each stored type; a load's caller supplies the value for a missing
 * key.
 */
namespace LanternPost.Game.Settings;

/// <summary>Where settings are kept between runs.</summary>
public interface ISettingsSaver
{
    void SaveInt(string key, int value);

    void SaveBool(string key, bool value);

    void SaveString(string key, string value);

    int LoadInt(string key, int defaultValue);

    bool LoadBool(string key, bool defaultValue);

    string LoadString(string key, string defaultValue);
}

namespace LanternPost.Game.Settings;

/// <summary>A setting of any type, as far as storing it goes.</summary>
public interface IChangeSettingMethod
{
    void Save(ISettingsSaver saver);

    /// <summary>Reads the stored value, or takes the default, and applies it.</summary>
    void Load(ISettingsSaver saver);
}

/*
 * Stores the committed value under its label, and loads through ChangeSetting, so that a loaded
 * value also takes effect.
 */
namespace LanternPost.Game.Settings;

/// <summary>A setting that is on or off.</summary>
public abstract class BoolChangeSettingMethod(string label, bool defaultValue) : AChangeSettingMethod<bool>(label, defaultValue)
{
    public override void Save(ISettingsSaver saver) => saver.SaveBool(GetLabel(), GetCurrentValue());

    public override void Load(ISettingsSaver saver) => ChangeSetting(saver.LoadBool(GetLabel(), GetDefaultValue()));
}

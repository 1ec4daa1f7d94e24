/*
 * Loads through ChangeSetting, so a stored number takes effect at once; any limit on its range is
 * left to derived classes.
 */
namespace LanternPost.Game.Settings;

/// <summary>A setting that is a whole number.</summary>
public abstract class IntChangeSettingMethod(string label, int defaultValue) : AChangeSettingMethod<int>(label, defaultValue)
{
    public override void Save(ISettingsSaver saver) => saver.SaveInt(GetLabel(), GetCurrentValue());

    public override void Load(ISettingsSaver saver) => ChangeSetting(saver.LoadInt(GetLabel(), GetDefaultValue()));
}

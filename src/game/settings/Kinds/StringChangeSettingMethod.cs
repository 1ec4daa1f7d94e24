namespace LanternPost.Game.Settings;

/// <summary>A setting that is one of a list of choices.</summary>
public abstract class StringChangeSettingMethod(string label, string defaultValue, IStringOptionsProvider optionsProvider)
    : AChangeSettingMethod<string>(label, defaultValue)
{
    public IStringOptionsProvider OptionsProvider => optionsProvider;

    public override void Save(ISettingsSaver saver) => saver.SaveString(GetLabel(), GetCurrentValue());

    public override void Load(ISettingsSaver saver) => ChangeSetting(saver.LoadString(GetLabel(), GetDefaultValue()));

    public override void ChangeSetting(string value) => base.ChangeSetting(ChoiceOrDefault(value));

    /// <summary>A value may be none of the choices, as is a resolution that was chosen on another monitor.</summary>
    public string ChoiceOrDefault(string value) => optionsProvider.GetNames().Contains(value) ? value : GetDefaultValue();
}

/*
 * Ties a stepper over named choices to a string setting, and turns each step into a pending
 * request.
 */
namespace LanternPost.Game.Settings;

/// <summary>The row of a setting that is one of a list of choices.</summary>
public sealed class StringOption(
    StringChangeSettingMethod setting, LocalizedText labelText, ChangeRequester changeRequester, TextWidget textWidget)
    : AOption<StringChangeSettingMethod, string>(setting, labelText, changeRequester)
{
    public override void SetupOption()
    {
        var choices = changeSettingMethod.OptionsProvider.GetNames();
        // A value that is not among the choices shows the default. If that is missing too, the
        // index is -1 and the label stays empty.
        textWidget.Initialize(choices, choices.IndexOf(changeSettingMethod.ChoiceOrDefault(changeSettingMethod.GetCurrentValue())));
    }

    protected override void OnEnabled() => textWidget.OnOptionChanged += RequestChange;

    protected override void OnDisabled() => textWidget.OnOptionChanged -= RequestChange;
}

/*
 * Ties a row of dots to a number setting. The number itself is the dot's index, so 0 lights the
 * first dot, and only steps by button become requests.
 */
namespace LanternPost.Game.Settings;

/// <summary>The row of a setting that is a number.</summary>
public sealed class IntOption(
    IntChangeSettingMethod setting, LocalizedText labelText, ChangeRequester changeRequester, NumericToggleWidget numericToggleWidget)
    : AOption<IntChangeSettingMethod, int>(setting, labelText, changeRequester)
{
    public override void SetupOption() => numericToggleWidget.Initialize(changeSettingMethod.GetCurrentValue());

    protected override void OnEnabled() => numericToggleWidget.OnOptionChanged += RequestChange;

    protected override void OnDisabled() => numericToggleWidget.OnOptionChanged -= RequestChange;
}

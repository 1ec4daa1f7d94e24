/*
 * Ties a toggle to an on/off setting: the committed value is placed silently, and the player's
 * flips become pending requests only while the row is enabled.
 */
namespace LanternPost.Game.Settings;

/// <summary>The row of a setting that is on or off.</summary>
public sealed class BoolOption(BoolChangeSettingMethod setting, LocalizedText labelText, ChangeRequester changeRequester, UIToggle toggle)
    : AOption<BoolChangeSettingMethod, bool>(setting, labelText, changeRequester)
{
    public override void SetupOption() => toggle.Set(changeSettingMethod.GetCurrentValue());

    protected override void OnEnabled() => toggle.OnValueChanged += RequestChange;

    protected override void OnDisabled() => toggle.OnValueChanged -= RequestChange;
}

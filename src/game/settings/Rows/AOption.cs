namespace LanternPost.Game.Settings;

/// <summary>A row that turns each change of its control into a pending request. It applies nothing itself.</summary>
public abstract partial class AOption<TSetting, TValue>(TSetting setting, LocalizedText labelText, ChangeRequester changeRequester)
    : Component, IOption
    where TSetting : AChangeSettingMethod<TValue>
{
    protected TSetting changeSettingMethod { get; private set; } = setting;

    public abstract void SetupOption();

    protected void RequestChange(TValue value) => changeRequester.AddRequest(
        changeSettingMethod.GetLabel(), new ChangeRequest<TValue>(changeSettingMethod.GetCurrentValue(), value, changeSettingMethod));
}

namespace LanternPost.Game.Settings;

/// <summary>A row that turns each change of its control into a pending request. It applies nothing itself.</summary>
public abstract partial class AOption<TSetting, TValue>(TSetting setting, LocalizedText labelText, ChangeRequester changeRequester)
    : Component, IOption
    where TSetting : AChangeSettingMethod<TValue>
{
    protected TSetting ChangeSettingMethod { get; private set; } = setting;

    public abstract void SetupOption();

    protected void RequestChange(TValue value) => changeRequester.AddRequest(
        ChangeSettingMethod.GetLabel(), new ChangeRequest<TValue>(ChangeSettingMethod.GetCurrentValue(), value, ChangeSettingMethod));
}

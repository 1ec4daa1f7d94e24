namespace LanternPost.Game.Settings;

/// <summary>The pending change of one setting.</summary>
/// <param name="CurrentData">The committed value when the change was asked for.</param>
/// <param name="DataToApply">The value chosen in the row.</param>
/// <param name="Method">The setting; without one the request does nothing.</param>
public sealed record ChangeRequest<T>(T CurrentData, T DataToApply, AChangeSettingMethod<T>? Method) : IRequest
{
    public void Apply() => Method?.ChangeSetting(DataToApply);

    public void Revert() => Method?.ChangeSetting(CurrentData);
}

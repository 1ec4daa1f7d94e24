namespace LanternPost.Game.Settings;

/// <summary>One setting: its committed value, and what applying a value does to the game.</summary>
/// <param name="label">The term of its caption, and also the key under which it is stored.</param>
/// <param name="initial">The default, taken when nothing is stored.</param>
public abstract partial class AChangeSettingMethod<T>(string label, T initial) : IChangeSettingMethod
{
    private readonly T defaultValue = initial;
    private T currentValue = initial;

    public virtual T GetDefaultValue() => defaultValue;

    public abstract void Save(ISettingsSaver saver);

    public abstract void Load(ISettingsSaver saver);

    /// <summary>Commits the value; each kind of setting adds its effect.</summary>
    public virtual void ChangeSetting(T value) => currentValue = value;

    public string GetLabel() => label;

    public T GetCurrentValue() => currentValue;
}

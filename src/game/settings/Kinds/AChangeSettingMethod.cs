namespace LanternPost.Game.Settings;

/// <summary>One setting: its committed value, and what applying a value does to the game.</summary>
/// <param name="label">The term of its caption, and also the key under which it is stored.</param>
/// <param name="defaultValue">Taken when nothing is stored.</param>
public abstract partial class AChangeSettingMethod<T>(string label, T defaultValue) : IChangeSettingMethod
{
    private readonly T _defaultValue = defaultValue;
    private T _currentValue = defaultValue;

    public virtual T GetDefaultValue() => _defaultValue;

    public abstract void Save(ISettingsSaver saver);

    public abstract void Load(ISettingsSaver saver);

    /// <summary>Commits the value; each kind of setting adds its effect.</summary>
    public virtual void ChangeSetting(T value) => _currentValue = value;

    public string GetLabel() => label;

    public T GetCurrentValue() => _currentValue;
}

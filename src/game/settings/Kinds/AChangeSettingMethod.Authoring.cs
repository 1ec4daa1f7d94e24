namespace LanternPost.Game.Settings;

public abstract partial class AChangeSettingMethod<T>
{
    /// <summary>The terms that a label can be chosen from.</summary>
    public IEnumerable<string> GetIDs() => Stage.Current.Translations.Terms;
}

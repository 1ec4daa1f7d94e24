namespace LanternPost.Game.Settings;

public readonly partial record struct EnumOption<T>
{
    /// <summary>The terms that a choice can be named by.</summary>
    public IEnumerable<string> GetIDs() => Stage.Current.Translations.Terms;
}

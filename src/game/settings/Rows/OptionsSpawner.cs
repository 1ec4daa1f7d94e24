namespace LanternPost.Game.Settings;

/// <summary>Fills a page with one row for each of its settings while the scene is built. No row is made in play.</summary>
public sealed class OptionsSpawner(SceneObject parent, WidgetDatabase widgetDatabase, IReadOnlyList<IChangeSettingMethod> options)
{
    public void Spawn()
    {
        foreach (var option in options)
            parent.Add(widgetDatabase.TypeToWidget[TypeOf(option)](option));
    }

    private static OptionType TypeOf(IChangeSettingMethod option) => option switch
    {
        IntChangeSettingMethod => OptionType.Numeric,
        StringChangeSettingMethod => OptionType.Text,
        BoolChangeSettingMethod => OptionType.Toggle,
        _ => throw new ArgumentException($"No kind of row shows a {option.GetType().Name}.", nameof(option)),
    };
}

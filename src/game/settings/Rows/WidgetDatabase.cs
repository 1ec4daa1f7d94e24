namespace LanternPost.Game.Settings;

/// <summary>The kinds of row.</summary>
public enum OptionType
{
    Numeric = 0,
    Text = 1,
    Toggle = 2,
}

/// <summary>For each kind of row, the template that builds one for a setting.</summary>
public sealed record WidgetDatabase(IReadOnlyDictionary<OptionType, Func<IChangeSettingMethod, SceneObject>> TypeToWidget);

namespace LanternPost.Game.Loading;

/// <summary>One "Name: value" of a map.</summary>
public sealed record YamlEntry(YamlValue Key, YamlValue Value)
{
    public string Name { get; } = Key.Text();
}

namespace LanternPost.Game.Settings;

/// <summary>Choices that are plain strings.</summary>
public sealed class SimpleListProvider(List<string> options) : IStringOptionsProvider
{
    public List<string> GetNames() => options;
}

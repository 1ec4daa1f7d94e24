namespace LanternPost.Game.Settings;

/// <summary>Choices that each stand for a value of an enumeration.</summary>
public abstract class EnumProvider<T>(IReadOnlyList<EnumOption<T>> options) : IStringOptionsProvider
    where T : struct, Enum
{
    public IReadOnlyList<EnumOption<T>> GetOptions() => options;

    public List<string> GetNames() => [.. options.Select(option => option.Paragraph)];

    public T TypeOf(string name) => options.First(option => option.Paragraph == name).Type;
}

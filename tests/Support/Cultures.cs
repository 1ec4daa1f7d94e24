using System.Globalization;
using System.Runtime.CompilerServices;

namespace LanternPost.Tests.Support;

/// <summary>
/// Tests run without a locale library and in the invariant culture, as the game does, unless they ask for another. A test that asks
/// carries <see cref="Trait"/>, and ./test runs those once more with the system's locale library.
/// </summary>
internal static class Cultures
{
    public const string Trait = "Locale";

    public static T In<T>(string name, Func<T> question)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = Find(name);
        try
        {
            return question();
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [ModuleInitializer]
    internal static void StartInvariant() => CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

    private static CultureInfo Find(string name)
    {
        var culture = Array.Find(CultureInfo.GetCultures(CultureTypes.SpecificCultures), known => known.Name == name);
        Assert.SkipWhen(culture is null, $"Without a locale library, or on this machine, there is no culture {name}.");
        return culture;
    }
}

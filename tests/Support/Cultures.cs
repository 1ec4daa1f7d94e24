using System.Globalization;
using System.Runtime.CompilerServices;

namespace LanternPost.Tests.Support;

/// <summary>Tests run in the invariant culture, as the game does, unless they ask for another.</summary>
internal static class Cultures
{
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
        Assert.SkipWhen(culture is null, $"This machine does not know the culture {name}.");
        return culture;
    }
}

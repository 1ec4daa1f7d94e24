/*
 * Checks the dependencies between the program's own types against an ordered list of layers. A
 * type is placed by its namespace, and both a type without a layer and a use of a forbidden layer
 * are collected, so one failing run names every breach.
 */
using ArchUnitNET.Domain;
using ArchUnitNET.Loader;
using Assembly = System.Reflection.Assembly;

namespace LanternPost.Tests;

public sealed class ArchitectureTests
{
    private const string DrawTexture = "Pelk.DrawTexture";
    private const string Engine = "LanternPost.Engine";

    /// <summary>Lowest first: a layer may use itself and those before it.</summary>
    private static readonly string[] Layers =
    [
        Engine,
        "LanternPost.Game.Core",
        "LanternPost.Game.Audio",
        "LanternPost.Game.Settings",
        DrawTexture,
        "LanternPost.Game.Screens",
        "LanternPost.Game.DevTools",
        "LanternPost.Game.Loading",
        "LanternPost.Game.Scenes",
        "LanternPost.Desktop",
    ];

    [Fact]
    public void Dependencies_point_one_way()
    {
        var types = new ArchLoader()
            .LoadAssemblies(Assembly.Load("LanternPost.Engine"), Assembly.Load("LanternPost.Game"), Assembly.Load("LanternPost"))
            .Build().Types
            .Where(type => type.FullName.Split('.')[0] is "LanternPost" or "Pelk")
            .ToList();

        var homeless = types.Where(type => LayerOf(type) is null).Select(type => $"{type.FullName} is in no layer");
        // Targets in no layer, such as library types, drop out at the pattern match.
        var upward =
            from type in types
            from used in type.Dependencies.Select(dependency => dependency.Target)
            where LayerOf(type) is { } user && LayerOf(used) is { } provider && !MayUse(user, provider)
            select $"{type.FullName} uses {used.FullName}";

        var breaches = homeless.Concat(upward).Distinct().ToList();
        // A layer that matches no type, as after a renamed namespace, would otherwise go unchecked
        // unnoticed.
        Assert.All(Layers, layer => Assert.Contains(types, type => LayerOf(type) == layer));
        Assert.True(breaches.Count == 0, string.Join('\n', breaches));
    }

    /// <summary>
    /// The added dot keeps a namespace like LanternPost.Engineering out of the LanternPost.Engine
    /// layer.
    /// </summary>
    private static string? LayerOf(IType type) =>
        Layers.FirstOrDefault(layer => type.FullName.StartsWith(layer + ".", StringComparison.Ordinal));

    /// <summary>
    /// DrawTexture may not use Core, Audio or Settings, although they stand before it. For the rest
    /// the index decides: Screens (5) may use Settings (3), but not the reverse.
    /// </summary>
    private static bool MayUse(string user, string provider) => (user, provider) switch
    {
        (DrawTexture, _) => provider is DrawTexture or Engine,
        _ => Array.IndexOf(Layers, provider) <= Array.IndexOf(Layers, user),
    };
}

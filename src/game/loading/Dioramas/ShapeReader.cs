/*
 * Builds the shape record for one piece from its kind and its YAML body, as extensions of the
 * scope that evaluates the numbers and colours. The value under the kind's own name gives the main
 * measures, and neighbouring fields give the rest. The colour and surface fields are added last,
 * depending on the shading of the shape just built.
 */
using LanternPost.Engine.World;

namespace LanternPost.Game.Loading.Dioramas;

/// <summary>Reads a piece that is a shape.</summary>
internal static class ShapeReader
{
    private const float Tiny = 0.01f;

    /// <summary>
    /// Each name needs its arm in the switch below, where the last arm takes the rest: a kind added
    /// only here would be read as a skyline.
    /// </summary>
    public static readonly string[] Kinds =
        ["box", "roof", "cylinder", "lathe", "ball", "prism", "beam", "path", "stream", "flood", "mist", "skyline"];

    public static Shape Shape(this Scope scope, string kind, YamlValue body)
    {
        var value = body[kind];
        Shape shape = kind switch
        {
            "box" => new Shape.Box(scope.Triple(value), scope.Pair(body["blocks"], new(0.3f), Tiny), scope.Number(body["taper"], 1)),
            "roof" => new Shape.Roof(scope.Triple(value), scope.Pair(body["tiles"], new(0.16f, 0.13f), Tiny)),
            "cylinder" => scope.Lathe(scope.CylinderProfile(scope.Pair(value), body["top"]), body),
            "lathe" => scope.Lathe(scope.Pairs(value), body),
            "ball" => new Shape.Ball(scope.Triple(value), scope.Number(body["rough"]), body["fine"].Flag()),
            "prism" => new Shape.Prism(scope.Pairs(value, least: 3), scope.Number(body.Required("depth"))),
            "beam" => new Shape.Beam(scope.Triples(value), scope.Pair(body.Required("width"))),
            "path" => new Shape.Path(scope.Pairs(value), scope.Number(body.Required("width"))),
            "stream" => new Shape.Stream(scope.Triples(value), scope.Number(body.Required("width"))),
            "flood" => new Shape.Flood(scope.Number(value)),
            "mist" => new Shape.Mist(scope.Pair(value)),
            _ => new Shape.Skyline(scope.Pairs(value), scope.Number(body["depth"], 3), scope.Number(body["trees"])),
        };

        var color = scope.Color(body.Required("color"), Color.White);
        // Only veils read "alpha"; the others read "vary" and "pane" instead. A missing pane gives
        // null, which means no glass, whereas 0 is glass that does not shine.
        return shape.Shading == Shading.Veil
            ? shape with { Color = color.WithAlpha(scope.Number(body["alpha"], 1, 0, 1)) }
            : shape with
            {
                Color = color,
                Variation = scope.Number(body["vary"], 0.035f, 0, 1),
                Pane = body["pane"].IsMissing ? null : scope.Number(body["pane"], 0, 0, 1),
            };
    }

    /// <summary>
    /// Starts and ends on the axis, which closes both ends. Size (0.5, 2) with top 0.2 gives (0,
    /// 0), (0.5, 0), (0.2, 2), (0, 2); without a top the sides are straight.
    /// </summary>
    private static Vector2[] CylinderProfile(this Scope scope, Vector2 size, YamlValue top) =>
        [Vector2.Zero, new(size.X, 0), new(scope.Number(top, size.X), size.Y), new(0, size.Y)];

    private static Shape.Lathe Lathe(this Scope scope, Vector2[] profile, YamlValue body) =>
        new(profile, (int)scope.Number(body["sides"], 8, 3, 48), scope.Number(body["rough"]));
}

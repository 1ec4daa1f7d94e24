using System.Collections.Immutable;
using System.Globalization;

namespace LanternPost.Game.Loading.Dioramas;

/// <summary>The named numbers and colours that a piece can use, and the reading of values in their terms.</summary>
internal sealed record Scope(ImmutableDictionary<string, float> Numbers, ImmutableDictionary<string, Color> Colors)
{
    // Nothing on a block thirteen units wide needs more, and far greater values would overflow the meshes' arithmetic.
    private const float GreatestNumber = 3600;

    public static readonly Scope Empty = new([], []);

    public Scope With(string name, float number) => this with { Numbers = Numbers.SetItem(name, number) };

    public Scope With(string name, Color color) => this with { Colors = Colors.SetItem(name, color) };

    public bool IsColor(YamlValue value) => value.Text() is var text && (text.StartsWith('#') || Colors.ContainsKey(text));

    public float Number(YamlValue value, float fallback = 0, float min = -GreatestNumber, float max = GreatestNumber)
    {
        var text = value.Text();
        if (!value.IsText)
            return fallback;

        try
        {
            if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
                number = Formula.Evaluate(text, name => Numbers.TryGetValue(name, out var known) ? known : null);
            if (number >= min && number <= max)
                return number;

            value.Fault(FormattableString.Invariant($"'{text}' is out of range; keep it between {min} and {max}"));
        }
        catch (FormatException failure)
        {
            value.Fault($"'{text}' is not a number: {failure.Message}; mend the formula");
        }

        return fallback;
    }

    /// <summary>Two numbers, or one that stands for both.</summary>
    public Vector2 Pair(YamlValue value, Vector2 fallback = default, float min = -GreatestNumber) =>
        List(value, 2, min) is { } numbers ? new Vector2(numbers) : fallback;

    /// <summary>Three numbers, or one that stands for all.</summary>
    public Vector3 Triple(YamlValue value, Vector3 fallback = default, float min = -GreatestNumber) =>
        List(value, 3, min) is { } numbers ? new Vector3(numbers) : fallback;

    public Rect Area(YamlValue value, Rect fallback) =>
        List(value, 4, -GreatestNumber) is [var left, var back, var right, var front]
            ? Rect.Between(new(left, back), new(right, front))
            : fallback;

    /// <summary>Degrees about each axis, or one number for a turn about the upright one.</summary>
    public Vector3 Turn(YamlValue value) => value.IsList ? Triple(value) : Vector3.UnitY * Number(value);

    public Vector2[] Pairs(YamlValue value, int least = 2) => AtLeast(least, value, point => Pair(point));

    public Vector3[] Triples(YamlValue value, int least = 2) => AtLeast(least, value, point => Triple(point));

    public Color Color(YamlValue value, Color fallback)
    {
        var text = value.Text();
        if (!value.IsText)
            return fallback;
        if (Colors.TryGetValue(text, out var color) || Engine.Color.TryParse(text, out color))
            return color;

        value.Fault($"colour '{text}' does not exist; {Spelling.Mend(text, Colors.Keys, "write it as \"#rrggbb\" or add it under 'colors:'")}");
        return fallback;
    }

    /// <summary>The items of a list that must not be shorter than given; after a fault, it is filled up with defaults.</summary>
    public static T[] AtLeast<T>(int least, YamlValue list, Func<YamlValue, T> read)
        where T : struct
    {
        var items = list.List(read);
        if (list.IsList && items.Count < least)
            list.Fault($"this list is too short; give it at least {least}");
        return [.. items, .. new T[Math.Max(least - items.Count, 0)]];
    }

    private float[]? List(YamlValue value, int count, float min)
    {
        if (value.IsText)
            return [.. Enumerable.Repeat(Number(value, Math.Max(min, 0), min), count)];

        var numbers = value.List(item => Number(item, Math.Max(min, 0), min));
        if (value.IsList && numbers.Count != count)
            value.Fault($"expected {count} numbers, but found {numbers.Count}");
        return numbers.Count == count ? [.. numbers] : null;
    }
}

/*
 * Works out a formula while reading it, by recursive descent. Sum calls Product, Product calls
 * Factor, and Factor returns to Sum through Bracketed, so that * / % bind tighter than + and -.
 * They share _rest, the text still to be read, which Take and Factor shorten from the front; the
 * methods must work on one instance, as a copy would advance alone.
 */
using System.Globalization;

namespace LanternPost.Game.Loading.Dioramas;

/// <summary>Works out the arithmetic that may stand for a number in a diorama, such as <c>w/2 + sin(i*30)</c>.</summary>
internal ref struct Formula
{
    private const int DeepestNesting = 32;

    private readonly Func<string, float?> _lookUp;
    private ReadOnlySpan<char> _rest;
    private int _depth;

    private Formula(string text, Func<string, float?> lookUp)
    {
        _rest = text;
        _lookUp = lookUp;
    }

    /// <exception cref="FormatException">It is not a formula, names something unknown, or has no finite value.</exception>
    public static float Evaluate(string text, Func<string, float?> lookUp)
    {
        var formula = new Formula(text, lookUp);
        var value = formula.Sum();
        // Text left over fails, as in "2 3", and so does a division by zero, whose result is not
        // finite.
        return formula._rest.IsWhiteSpace() && float.IsFinite(value) ? value : throw new FormatException("it does not work out to a number");
    }

    private float Sum()
    {
        var value = Product();
        while (Take("+-") is { } sign)
            value += sign == '+' ? Product() : -Product();
        return value;
    }

    private float Product()
    {
        var value = Factor();
        // Works from left to right, so 8/4*2 is 4. A remainder takes the sign of its left side:
        // -7%3 is -1.
        while (Take("*/%") is { } sign)
            value = sign == '*' ? value * Factor() : sign == '/' ? value / Factor() : value % Factor();
        return value;
    }

    private float Factor()
    {
        var sign = Take("-") is null ? 1 : -1;
        if (Take("(") is not null)
            return sign * Bracketed();

        var length = 0;
        // Take has already trimmed the spaces, even where it found no sign, so the word starts at
        // once. "1e5" is one word, but exponents are not allowed in numbers, so it is looked up as
        // a parameter.
        while (length < _rest.Length && (char.IsAsciiLetterOrDigit(_rest[length]) || _rest[length] == '.'))
            length++;
        var word = _rest[..length];
        _rest = _rest[length..];
        if (float.TryParse(word, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number))
            return sign * number;
        if (Take("(") is null)
            return sign * (_lookUp(word.ToString()) ?? throw new FormatException($"'{word}' is neither a number nor a parameter here"));

        // The opening bracket is already taken. Angles are in degrees: sin(90) is SinPi(0.5),
        // which is 1. Noise cuts its argument to whole thousandths, so noise(0.5) is Signed(500).
        return sign * word switch
        {
            "sin" => float.SinPi(Bracketed() / 180),
            "cos" => float.CosPi(Bracketed() / 180),
            "noise" => Noise.Signed((int)(Bracketed() * 1000)),
            _ => throw new FormatException($"there is no function '{word}', only sin, cos and noise"),
        };
    }

    private float Bracketed()
    {
        // The 33rd open bracket throws, since .NET cannot catch the stack overflow that endless
        // nesting would cause.
        if (++_depth > DeepestNesting)
            throw new FormatException("its brackets go too deep");

        var value = Sum();
        _depth--;
        return Take(")") is null ? throw new FormatException("a bracket is not closed") : value;
    }

    /// <summary>
    /// Takes the next character that is not a space if it is one of the signs; otherwise returns
    /// null and leaves it for the caller's next attempt.
    /// </summary>
    private char? Take(string signs)
    {
        _rest = _rest.TrimStart();
        if (_rest is not [var next, .. var after] || !signs.Contains(next))
            return null;

        _rest = after;
        return next;
    }
}

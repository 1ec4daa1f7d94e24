/*
 * Converts colours from hex numbers or text, and to Skia's bytes. Channels are stored unchecked
 * and are clamped only on the way to Skia.
 */
using System.Globalization;
using SkiaSharp;

namespace LanternPost.Engine;

/// <summary>An sRGB colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#rrggbb".</summary>
    public static bool TryParse(string text, out Color color)
    {
        // Stays 0 when the pattern fails and the parse is skipped, so a failed read yields opaque
        // black, not Clear.
        var rgb = 0u;
        var parsed = text is ['#', _, _, _, _, _, _]
            && uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out rgb);
        color = Hex(rgb);
        return parsed;
    }

    /// <summary>
    /// A t outside 0 to 1 extrapolates, so channels may leave their range.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Opacity multiplies the colour's own alpha: 0.5 at opacity 0.5 becomes 63.75, rounded to 64.
    /// </summary>
    public SKColor ToSkia(float opacity = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * opacity));

    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}

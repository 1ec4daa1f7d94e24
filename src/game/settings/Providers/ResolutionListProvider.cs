/*
 * Names the display's resolutions afresh on each call, as the choices of a string setting.
 */
using System.Globalization;

namespace LanternPost.Game.Settings;

/// <summary>The display's resolutions in its own order, named like "1920x1080x60".</summary>
public sealed class ResolutionListProvider : IStringOptionsProvider
{
    public static string NameOf(Resolution resolution)
    {
        // The rate is a fraction: 60000/1001 is 59.94 and becomes 60, so two modes can share one
        // name.
        var hertz = (int)MathF.Round((float)((double)resolution.RefreshNumerator / resolution.RefreshDenominator), MidpointRounding.ToEven);
        return string.Format(CultureInfo.InvariantCulture, "{0}x{1}x{2}", resolution.Width, resolution.Height, hertz);
    }

    public List<string> GetNames() => [.. Stage.Current.Display.Resolutions.Select(NameOf)];
}

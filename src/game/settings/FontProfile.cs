/*
 * Looks up the font recorded for a type and assigns it to the given texts.
 */
using LanternPost.Engine.Text;

namespace LanternPost.Game.Settings;

public enum FontType
{
    Default = 0,
    Accent = 1,
}

public sealed record FontRecord(FontType FontType, Font Font);

/// <summary>The fonts of the texts that do not follow the reading settings.</summary>
public sealed class FontProfile
{
    public List<FontRecord> Fonts { get; init; } = [];

    public void AdjustFont(IEnumerable<Label> texts, FontType type)
    {
        // The first matching record wins; without one, the error is logged and the texts keep
        // their fonts.
        if (Fonts.Find(record => record.FontType == type) is not { } match)
        {
            Log.Error("Font not found");
            return;
        }

        foreach (var text in texts)
            text.Font = match.Font;
    }
}

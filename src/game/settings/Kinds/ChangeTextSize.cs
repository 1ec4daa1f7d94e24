/*
 * Commits the chosen term, then passes its FontSize to the paragraph settings.
 */
namespace LanternPost.Game.Settings;

/// <summary>The size of the text.</summary>
public sealed class ChangeTextSize(string label, string defaultValue, TextSizeProvider provider, ParagraphSettings paragraphSettings)
    : StringChangeSettingMethod(label, defaultValue, provider)
{
    private readonly TextSizeProvider _provider = provider;

    public override void ChangeSetting(string value)
    {
        base.ChangeSetting(value);
        // Converts the committed value, not the argument, so both agree.
        paragraphSettings.FontSize = _provider.TypeOf(GetCurrentValue());
    }
}

/*
 * Commits the chosen term, then switches the translations to its language.
 */
namespace LanternPost.Game.Settings;

/// <summary>The language of every text.</summary>
public sealed class ChangeLanguage(string label, string defaultValue, LanguageProvider provider, ParagraphSettings paragraphSettings)
    : StringChangeSettingMethod(label, defaultValue, provider)
{
    private readonly LanguageProvider _provider = provider;

    public override void ChangeSetting(string value)
    {
        base.ChangeSetting(value);
        Stage.Current.Translations.CurrentLanguage = _provider.TypeOf(GetCurrentValue()).ToString();
        // Must follow the switch, because FontsDefinitions picks the fonts by the current
        // language.
        paragraphSettings.ForceUpdateFontStyle();
    }
}

namespace LanternPost.Game.Settings;

/// <summary>Whether the story is set in the font for readers with dyslexia.</summary>
public sealed class ChangeTextStyle(string label, string defaultValue, TextStyleProvider provider, ParagraphSettings paragraphSettings)
    : StringChangeSettingMethod(label, defaultValue, provider)
{
    private readonly TextStyleProvider _provider = provider;

    public override void ChangeSetting(string value)
    {
        base.ChangeSetting(value);
        paragraphSettings.FontStyle = _provider.TypeOf(GetCurrentValue());
    }
}

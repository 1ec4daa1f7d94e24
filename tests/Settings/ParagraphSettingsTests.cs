/*
 * Checks how the paragraph settings combine font style, text size and language, and how labels
 * receive the result. The first test listens to the settings' events and compares their order; the
 * second changes the language and looks at the labels' fonts. The settings are built anew for each
 * test, with a host behind them for the labels.
 */
using LanternPost.Engine.Localization;
using LanternPost.Engine.Text;
using LanternPost.Game.Settings;

namespace LanternPost.Tests.Settings;

public sealed class ParagraphSettingsTests : IDisposable
{
    private readonly WindowlessHost _host =
        new(options: new() { Translations = new Translations(["English", "Polish"], new Dictionary<string, string[]>()) });
    private readonly FontStyle _usual = new(TestFonts.Plain(), TestFonts.Plain());
    private readonly FontStyle _polish = new(TestFonts.Plain(), TestFonts.Plain());
    private readonly ParagraphSettings _settings;

    /// <summary>
    /// The first style is in use until a language change picks another, so the test that changes no
    /// language hears of the font in _usual.
    /// </summary>
    public ParagraphSettingsTests() => _settings = new ParagraphSettings(
        new FontsDefinitions(_usual, new FontData("english", _polish), new FontData("Polish", _polish)),
        new SizeData(new Dictionary<FontSize, float> { [FontSize.Default] = 1, [FontSize.Big] = 1.5f }));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_new_style_is_announced_before_it_is_stored_and_then_given_the_size_and_a_repeat_says_nothing()
    {
        // Set before anyone listens, so the later assignment of the same size is a repeat and must
        // stay silent.
        _settings.FontSize = FontSize.Big;
        var heard = new List<object>();
        // Reading the settings inside the handlers records the order: the style event still sees
        // the old style, while the size event already sees the new font scaled by 1.5.
        _settings.OnFontStyleChanged += font => heard.Add((font, _settings.FontStyle));
        _settings.OnFontSizeChanged += size => heard.Add((size, _settings.GetFont().Scale));

        _settings.FontStyle = FontStyleType.Dyslexia;
        _settings.FontStyle = FontStyleType.Dyslexia;
        _settings.FontSize = FontSize.Big;

        Assert.Equal([(_usual.DyslexiaFont, FontStyleType.Stylized), (FontSize.Big, 1.5f)], heard);
    }

    [Fact]
    public void A_language_with_fonts_of_its_own_gets_the_text_size_too_and_an_overridden_text_keeps_its_font()
    {
        var (follower, keeper) = (Follow(null), Follow(_usual));
        _host.Step();
        // The size comes before the language, so the Polish font has to take over a scale that was
        // set while another font was in use.
        _settings.FontSize = FontSize.Big;

        new ChangeLanguage("Language", "pl", new LanguageProvider([new(LanguageType.Polish, "pl")]), _settings).ChangeSetting("pl");

        Assert.Equal((_polish.DefaultFont, 1.5f), (follower.Font, follower.Font.Scale));
        Assert.Same(_usual.DefaultFont, keeper.Font);
    }

    /// <summary>
    /// A null style makes the label follow the settings; any other style holds its font against
    /// them.
    /// </summary>
    private Label Follow(FontStyle? overriding)
    {
        var label = _host.Scene.Canvas.Add(new Label(TestFonts.Plain(), 30, "Dear Sir"));
        return label.With(new FontChanger(label, _settings, overriding));
    }
}

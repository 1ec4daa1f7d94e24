/*
 * Checks that a label's text follows the translation table's language for as long as the label
 * lives. Two labels share one key, and one is destroyed before the language changes.
 */
using LanternPost.Engine.Localization;
using LanternPost.Engine.Text;
using LanternPost.Game.Settings;

namespace LanternPost.Tests.Settings;

public sealed class LocalizedTextTests
{
    [Fact]
    public void A_text_follows_the_language_until_it_is_destroyed_even_within_the_frame_that_destroys_it()
    {
        var table = new Translations(["English", "Polish"], new Dictionary<string, string[]> { ["UI/Word"] = ["Word", "Słowo"] });
        using var host = new WindowlessHost(options: new() { Translations = table });
        var kept = Word(host);
        var destroyed = Word(host);

        // No step follows, so a text that let go of the language only when the frame ended would
        // wrongly turn Polish too.
        destroyed.Destroy();
        table.CurrentLanguage = "Polish";

        Assert.Equal(("Słowo", "Word"), (kept.Text, destroyed.Text));
    }

    private static Label Word(WindowlessHost host)
    {
        var label = host.Scene.Canvas.Add(new Label(TestFonts.Plain(), 30, ""));
        label.With(new LocalizedText(label)).Get<LocalizedText>()!.Initialize("UI/Word");
        return label;
    }
}

namespace LanternPost.Game.DevTools;

/// <summary>Lists the languages, so that a screen can be seen in each without going through the settings.</summary>
public sealed class TranslationTest(params IEnumerable<TranslationTest.LanguageOption> options) : Component
{
    private readonly List<LanguageOption> _languageOptions = [.. options];

    /// <summary>Those that were given and, once it has started, every language of the game after them.</summary>
    public IReadOnlyList<LanguageOption> LanguageOptions => _languageOptions;

    protected override void OnStarted() => _languageOptions.AddRange(Stage.Translations.Languages.Select(name => new LanguageOption(name)));

    /// <summary>A language by its name.</summary>
    public sealed class LanguageOption(string languageName)
    {
        private readonly string _languageName = languageName;

        public string Name => _languageName;

        public void ChangeLanguage()
        {
            if (Stage.Translations.HasLanguage(_languageName))
                Stage.Translations.CurrentLanguage = _languageName;
            else
                Log.Info("Langaage " + _languageName + " missing");
        }
    }
}

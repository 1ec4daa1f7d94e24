namespace LanternPost.Engine.Localization;

/// <summary>The wording of every term in every language, and the language that is being read.</summary>
/// <param name="languages">The first is the one that missing translations fall back to.</param>
/// <param name="rows">For each term, one cell a language.</param>
public sealed class Translations(IReadOnlyList<string> languages, IReadOnlyDictionary<string, string[]> rows)
{
    private readonly HashSet<string> _missing = [];
    private int _current;

    /// <summary>Raised when the language is set, and by <see cref="RefreshAll"/>.</summary>
    public event Action? LanguageChanged;

    public IReadOnlyList<string> Languages => languages;

    public IEnumerable<string> Terms => rows.Keys;

    /// <summary>Setting a language that the table lacks changes nothing.</summary>
    public string CurrentLanguage
    {
        get => languages[_current];
        set
        {
            if (IndexOf(value) is not { } index)
                return;

            _current = index;
            RefreshAll();
        }
    }

    /// <summary>Whether the table has the language; a region, as in "French (Canada)", is ignored.</summary>
    public bool HasLanguage(string language) => IndexOf(language) is not null;

    public bool HasTerm(string term) => rows.ContainsKey(term);

    /// <summary>The term in the current language, else in the first, else the term's own name.</summary>
    public string Translate(string term) => Translate(term, _current);

    public string Translate(string term, string language) => Translate(term, IndexOf(language) ?? 0);

    /// <summary>One cell just as it is written, without falling back.</summary>
    public string Cell(string term, int column) => rows.TryGetValue(term, out var cells) ? cells[column] : "";

    public void RefreshAll() => LanguageChanged?.Invoke();

    private string Translate(string term, int column)
    {
        if (!rows.TryGetValue(term, out var cells))
        {
            TellOfMissing(term);
            return term;
        }

        return cells[column].Length > 0 ? cells[column] : cells[0];
    }

    // Once for each: a writer who deletes a row should learn why a name stands on the screen, without a line in every frame.
    private void TellOfMissing(string term)
    {
        if (IsTermLike(term) && _missing.Add(term))
            Log.Error($"Term '{term}' does not exist, and is shown as its name");
    }

    // Words that are not terms go through here too, such as the tools' plain labels and a page count like 1/2.
    private static bool IsTermLike(string text) =>
        text.IndexOf('/') > 0 && char.IsLetter(text[0]) && !text.Any(char.IsWhiteSpace);

    private int? IndexOf(string language)
    {
        var name = language.Split('(')[0].Trim();
        for (var i = 0; i < languages.Count; i++)
        {
            if (languages[i] == name)
                return i;
        }

        return null;
    }
}

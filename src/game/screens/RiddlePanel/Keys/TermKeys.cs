using System.Globalization;
using LanternPost.Engine.Text;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>
/// Keys that carry the letters of the language being read, in the order its term gives them: the letters stand as on its readers'
/// own keyboards, and the accent page has a French note's ê and a Polish one's ł.
/// </summary>
/// <param name="reorders">
/// Whether the term only puts the keys' own letters in another order, each key keeping its case. A term that does anything else is
/// passed over whole, so that no answer loses a letter to a slip in a translation. Otherwise a key that the term has no letter for
/// keeps the one it was built with.
/// </param>
public sealed class TermKeys(string term, IReadOnlyList<(SceneObject Key, Label Legend)> keys, bool reorders = false) : Component
{
    private readonly string[] _built = [.. keys.Select(static key => key.Legend.Text)];

    protected override void OnStarted()
    {
        Stage.Translations.LanguageChanged += Relabel;
        Relabel();
    }

    protected override void OnDestroyed() => Stage.Translations.LanguageChanged -= Relabel;

    private void Relabel()
    {
        var letters = Stage.Translations.HasTerm(term) ? Letters(Stage.Translations.Translate(term)).ToList() : [];
        if (reorders)
            letters = IsReordering(letters) ? [.. letters.Select((letter, i) => InCaseOf(_built[i], letter))] : [];

        for (var i = 0; i < keys.Count; i++)
        {
            var letter = i < letters.Count ? letters[i] : _built[i];
            (keys[i].Key.Name, keys[i].Legend.Text) = (letter, letter);
        }
    }

    private bool IsReordering(List<string> letters) =>
        letters.Count == _built.Length && letters.Select(Capital).Order(StringComparer.Ordinal).SequenceEqual(_built.Select(Capital).Order(StringComparer.Ordinal));

    private static string Capital(string letter) => letter.ToUpper(CultureInfo.InvariantCulture);

    private static string InCaseOf(string built, string letter) =>
        built == built.ToLower(CultureInfo.InvariantCulture) ? letter.ToLower(CultureInfo.InvariantCulture) : Capital(letter);

    private static IEnumerable<string> Letters(string text)
    {
        var elements = StringInfo.GetTextElementEnumerator(text);
        while (elements.MoveNext())
        {
            if (!string.IsNullOrWhiteSpace(elements.GetTextElement()))
                yield return elements.GetTextElement();
        }
    }
}

using System.Globalization;
using LanternPost.Engine.Text;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>
/// Keys that carry the letters of the language being read, in the order its term gives them: the letters stand as on its readers'
/// own keyboards, and the accent page has a French note's ê and a Polish one's ł. A key that the term has no letter for keeps the
/// one it was built with.
/// </summary>
/// <param name="small">Whether these keys type the term's letters in lower case.</param>
public sealed class TermKeys(string term, IReadOnlyList<(SceneObject Key, Label Legend)> keys, bool small = false) : Component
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
        for (var i = 0; i < keys.Count; i++)
        {
            var letter = i < letters.Count ? letters[i] : _built[i];
            if (small)
                letter = letter.ToLower(CultureInfo.InvariantCulture);
            (keys[i].Key.Name, keys[i].Legend.Text) = (letter, letter);
        }
    }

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

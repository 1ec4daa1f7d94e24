using System.Globalization;
using LanternPost.Engine.Text;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>
/// The keys of the accent page carry the letters of the language being read, in the order its term gives them, so that a French note
/// can have its ê and a Polish one its ł. A key that the term has no letter for keeps the one it was built with.
/// </summary>
public sealed class AccentKeys(string term, IReadOnlyList<(SceneObject Key, Label Legend)> keys) : Component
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

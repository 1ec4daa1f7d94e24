/*
 * Gathers a paragraph's text in each language from the current stage's translation table.
 * FillTextFromEditor looks up pId in the table, and the checker, created on first use, keeps the
 * result until the next fill.
 */
namespace LanternPost.Game.Core;

public sealed partial class StoryParagraphText
{
    private bool _showChecker;
    private TranslationChecker? _checker;

    public bool ShowChecker { get => _showChecker; set => _showChecker = value; }

    public TranslationChecker Checker => _checker ??= new TranslationChecker();

    public static IEnumerable<string> GetIDs() => Stage.Current.Translations.Terms;

    public void FillTextFromEditor()
    {
        var table = Stage.Current.Translations;
        // A language's index in Languages serves as its table column, so the second language reads
        // Cell(pId, 1).
        Checker.Fill(table.Languages.Select((language, column) => new TranslationShower(language, table.Cell(pId, column))));
    }

    /// <summary>A paragraph in every language side by side, for a writer to compare.</summary>
    public sealed class TranslationChecker
    {
        private List<TranslationShower> _records = [];

        public IReadOnlyList<TranslationShower> Records => _records;

        /// <summary>
        /// The copy runs the lazy query here, once, and replaces the earlier records.
        /// </summary>
        internal void Fill(IEnumerable<TranslationShower> records) => _records = [.. records];
    }

    public sealed record TranslationShower(string _language, string _text);
}

/*
 * Checks the shipped translation table for gaps, broken markup, lost clues, missing glyphs and
 * terms that do not exist. Most tests query Wordings, which pairs a term with its text in one
 * language and can look up the English beside it. They hand whatever breaks the rule to
 * AssertNone, which fails with the full list. The last tests go the other way, gathering terms
 * from the source code and from the labels of a running game and looking them up in the table. The
 * table is loaded once and shared.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using LanternPost.Engine.Localization;
using LanternPost.Engine.Text;
using LanternPost.Game.Loading;
using LanternPost.Game.Screens.RiddlePanel;
using LanternPost.Game.Settings;

namespace LanternPost.Tests.Content;

public sealed partial class TranslationTests
{
    /// <summary>The columns of these rows are the fields of the credits, not languages.</summary>
    private const string CreditsRoll = "Credits/Credits_";

    private static readonly Translations Table = ContentLoader.Load(Repository.Content).Content.Translations;

    /// <summary>
    /// Evaluated anew at each use. The column index finds the cell, and the language's name is kept
    /// for the report.
    /// </summary>
    private static IEnumerable<Wording> Wordings =>
        from term in Table.Terms
        where !term.StartsWith(CreditsRoll, StringComparison.Ordinal)
        from language in Table.Languages.Index()
        select new Wording(term, language.Item, Table.Cell(term, language.Index));

    [Fact]
    public void Every_term_is_worded_in_every_language() => AssertNone(Wordings.Where(wording => string.IsNullOrWhiteSpace(wording.Text)));

    [Fact]
    public void Tags_are_closed_and_with_the_line_breaks_match_the_English()
    {
        static IEnumerable<string> MarksOf(string text) => Mark().Matches(text).Select(mark => mark.Value);

        // Replaces a well-formed span by its words, so any bracket left over is a fault.
        // "<b>Oil</b>" becomes "Oil", but a nested "<i><b>Oil</b></i>" keeps its outer tags and is
        // reported.
        AssertNone(Wordings.Where(wording => TaggedSpan().Replace(wording.Text, "${words}").AsSpan().ContainsAny('<', '>')));
        // Compares tags and line breaks in sequence, so the same marks in another order are a
        // fault too.
        AssertNone(Wordings.Where(wording => !MarksOf(wording.Text).SequenceEqual(MarksOf(wording.English))));
    }

    [Fact]
    public void Hints_give_the_same_numbers_and_letters_in_every_language()
    {
        static IEnumerable<string> CluesOf(string text) => Clue().Matches(text).Select(clue => clue.Value);

        // Clues must also come in the English order: "Turn 3 to ABC" yields "3" and "ABC".
        AssertNone(Wordings.Where(wording =>
            wording.Term.StartsWith("Riddles/", StringComparison.Ordinal) && !CluesOf(wording.Text).SequenceEqual(CluesOf(wording.English))));
    }

    [Fact]
    public void The_letter_has_one_word_for_each_of_the_hundred_and_forty_villagers() => Assert.All(Table.Languages, language =>
    {
        var letter = $"{Table.Translate("Story/LetterFront", language)} {Table.Translate("Story/LetterBack", language)}";

        // Marks become spaces so that words parted only by a line break are not joined. A piece
        // without a letter, such as a lone dash, is not counted.
        Assert.Equal(140, Mark().Replace(letter, " ").Split().Count(word => word.Any(char.IsLetter)));
    });

    [Fact]
    public void The_notepad_gets_eighteen_different_accented_letters_in_every_language() => Assert.All(Table.Languages, language =>
    {
        var letters = new List<string>();
        // Text elements keep a letter together with its combining accent, where counting chars
        // would give two.
        var elements = StringInfo.GetTextElementEnumerator(Table.Translate("UI/Keyboard_Accents", language));
        while (elements.MoveNext())
            letters.Add(elements.GetTextElement());

        Assert.Equal((18, 18), (letters.Count, letters.Distinct().Count()));
    });

    [Fact]
    public void Every_language_keeps_each_letter_of_the_answers_on_its_keys() => Assert.All(Table.Languages, language =>
        Assert.Equal("ABCDEFGHIJKLMNOPQRSTUVWXYZ", string.Concat(Table.Translate("UI/Keyboard_Letters", language).Order())));

    [Theory]
    [InlineData("Alegreya_400Regular.ttf")]
    [InlineData("Alegreya_400Regular_Italic.ttf")]
    [InlineData("Alegreya_700Bold.ttf")]
    [InlineData("OpenDyslexic-Regular.otf")]
    [InlineData("OpenDyslexic-Italic.otf")]
    [InlineData("OpenDyslexic-Bold.otf")]
    public void Every_character_is_in_the_font(string file)
    {
        // Runes are whole code points, so a character stored as a surrogate pair is looked up as
        // one. Line breaks are left out because they need no glyph.
        var face = new Typeface(Path.Combine(Repository.Fonts, file));

        AssertNone(
            from wording in Wordings
            from character in wording.Text.EnumerateRunes().Distinct()
            where character.Value != '\n' && !face.HasGlyph(character.Value)
            select $"U+{character.Value:X4} in {wording}");
    }

    [Fact]
    public void Every_term_that_the_code_spells_out_exists()
    {
        // The part before the slash tells terms from other quoted text with a slash in it.
        var areas = Table.Terms.Select(term => term.Split('/')[0]).ToHashSet();
        var spelt = Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => QuotedTerm().Matches(File.ReadAllText(file)))
            .Where(match => areas.Contains(match.Groups["area"].Value))
            .Select(match => match.Value.Trim('"'))
            .ToList();

        // Proves that the scan found terms at all, since an empty list would pass the next check.
        Assert.Contains(L2.RiddlePanel_Solve, spelt);
        AssertNone(spelt.Concat(L2.GoodKeys).Concat(L2.FailKeys).Where(term => !Table.HasTerm(term)));
    }

    [Fact]
    public void Every_term_that_a_label_is_built_with_exists_whether_it_is_showing_or_not()
    {
        static List<string> TermsOf(TestGame game) =>
            [.. game.Scene.Root.FindAll<LocalizedText>().Select(text => text.Key).Where(term => term != "")];

        using var game = TestGame.Launch();
        // The list is filled at once, while the settings are open, because the clicks that follow
        // change the scene.
        var terms = TermsOf(game.Click("MainMenu/UI/Settings"));
        terms.AddRange(TermsOf(game.Click("Settings/Back").NewGame().ChooseUntilFree().OpenRiddle("Round")));

        Assert.Contains("Settings/Control_Bag_Hint", terms);
        AssertNone(terms.Distinct().Where(term => !Table.HasTerm(term)));
    }

    /// <summary>Lists every fault, where <c>Assert.Empty</c> would show the first few.</summary>
    private static void AssertNone(IEnumerable<object> faults)
    {
        // The items' ToString supplies the report, one per line; no items give an empty report,
        // which passes.
        var report = string.Join('\n', faults);
        Assert.True(report == "", report);
    }

    [GeneratedRegex("<[^>]*>|\n")]
    private static partial Regex Mark();

    [GeneratedRegex("<(?<tag>[ib])>(?<words>[^<]*)</\\k<tag>>")]
    private static partial Regex TaggedSpan();

    /// <summary>
    /// Takes runs of digits and runs of at least three capitals; shorter capitals, as at the start
    /// of a sentence, are ignored.
    /// </summary>
    [GeneratedRegex("[0-9]+|[A-Z]{3,}")]
    private static partial Regex Clue();

    /// <summary>A string that ends in a slash or an underscore is only the start of a term.</summary>
    [GeneratedRegex("\"(?<area>[A-Za-z]+)/[A-Za-z0-9_-]*[A-Za-z0-9]\"")]
    private static partial Regex QuotedTerm();

    private sealed record Wording(string Term, string Language, string Text)
    {
        /// <summary>
        /// Column 0 of the table is the English.
        /// </summary>
        public string English => Table.Cell(Term, 0);

        public override string ToString() => $"{Term} ({Language})";
    }
}

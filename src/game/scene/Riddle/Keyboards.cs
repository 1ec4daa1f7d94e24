using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.Audio;
using LanternPost.Game.Screens.Buttons;
using LanternPost.Game.Screens.RiddlePanel;
using LanternPost.Game.Screens.Widgets;

namespace LanternPost.Game.Scenes.Riddle;

/// <summary>The two keyboards on screen, as sheets of stamps. A key is named after its character, its word or its icon.</summary>
internal sealed class Keyboards
{
    /// <summary>The album's margin round its keys.</summary>
    public const float Rim = 8;

    private const int Rows = 4;
    private const float WideKey = 1.5f;

    /// <summary>The twenty-six letters in the order of the keys, as the language's readers have them on their own keyboards.</summary>
    private const string LettersTerm = "UI/Keyboard_Letters";

    /// <summary>The letter keys as they are built, a row each, until that term puts them in its own order.</summary>
    private static readonly string[] LetterRows = ["QWERTYUIOP", "ASDFGHJKL", "ZXCVBNM"];

    private readonly Ui _ui;
    private readonly AudioClipContainer? _keySound;

    public Keyboards(SceneSetup setup)
    {
        _ui = setup.Ui;
        _keySound = setup.Content.Sounds.Effect("Key");
        Answer = Place("AnswerKeys", out var answerKeys, out var answerPanel);
        Full = Place("NoteKeys", out var noteKeys, out var notePanel);
        Keyboard = new Keyboard(answerPanel, notePanel);

        var letters = new List<(SceneObject Key, Label Legend)>();
        answerKeys.Containing(
            Row(Letters("1234567890")),
            Row(Letters(LetterRows[0], letters)),
            Row([.. Letters(LetterRows[1], letters), Backspace(1)]),
            Row([.. Letters(LetterRows[2], letters), Enter(3)]));
        answerKeys.Attach(new TermKeys(LettersTerm, letters, reorders: true));
        AddPages(noteKeys);
    }

    public Keyboard Keyboard { get; }

    public ColorDataStore Colors { get; } = new(Theme.Paper, Theme.Table.Stamp, Theme.Table.KeyLetter.Color, Theme.Table.KeyWord.Color);

    /// <summary>Keeps the room for the answer's keys, also while they are put away.</summary>
    public Widget Answer { get; }

    public Widget Full { get; }

    private static Widget Place(string name, out Widget keys, out SimpleFadePanel panel)
    {
        var album = new Box(Theme.Table.Album) { CornerRadius = Rim }.Stretched();
        keys = Ui.Stack(new ColumnLayout { Gap = Theme.Table.KeyGap, Padding = Rim }, album).Named(name).Stretched().PointerTarget().Hidden();
        panel = keys.Attach(new SimpleFadePanel(keys, Ui.Fader(keys, Theme.Quick)));
        return new Widget("Keys").High(Rows * Theme.Table.KeyHeight + (Rows - 1) * Theme.Table.KeyGap + 2 * Rim).Containing(keys);
    }

    private static Widget Row(params IEnumerable<Widget> keys) => Ui.Row(Theme.Table.KeyGap, keys);

    private void AddPages(Widget keys)
    {
        KeyboardController pages = null!;
        List<(SceneObject, Label)> small = [], capitals = [], accents = [];
        var lower = Array.ConvertAll(LetterRows, row => row.ToLowerInvariant());
        Widget Add(params IEnumerable<Widget> row) => keys.Add(Row(row).Hidden());
        Widget Last(Widget turn, string letters, List<(SceneObject, Label)>? into = null) => Add([turn, .. Letters(letters, into), Backspace(WideKey)]);
        Widget Bottom(float space, params Widget[] turns) =>
            Add([.. turns, Letter(",", 1), Letter(" ", space).Named("space"), Letter(".", 1), Enter(2)]);

        // In the order in which they stand; each page shows four of these rows.
        pages = keys.Attach(new KeyboardController
        {
            smallAlphaRow1 = Add(Letters(lower[0], small)),
            smallAlphaRow2 = Add([.. Letters(lower[1], small), Letter("'", 1)]),
            smallAlphaRow3 = Last(Icon("shift", _ => pages.ShowCapitalLetters(), WideKey), lower[2], small),
            capitalAlphaRow1 = Add(Letters(LetterRows[0], capitals)),
            capitalAlphaRow2 = Add([.. Letters(LetterRows[1], capitals), Letter("\"", 1)]),
            capitalAlphaRow3 = Last(Icon("shift", _ => pages.ShowSmallLetters(), WideKey), LetterRows[2], capitals),
            numbers = Add(Letters("1234567890")),
            splCharsNum1 = Add(Letters("+-×/=()<>%")),
            splCharsNum2 = Last(Word("äé", () => pages.ShowSpecialChars(), WideKey), "?!:;#*&"),
            splChars1 = Add(Letters("àáäçèéíñóö", accents)),
            // Narrow ends make room for eighteen accents, so that Polish has each of its nine letters in both cases.
            splChars2 = Add([Word("+?", () => pages.ShowSpecialCharsNum(), 1), .. Letters("üßąęłśżń", accents), Backspace(1)]),
            // The letters lead straight to the accents as well: a word of one's own language should not be two pages away.
            actionNumbers = Bottom(
                4 - WideKey, Word("123", () => pages.ShowSpecialCharsNum(), 2), Word("äé", () => pages.ShowSpecialChars(), WideKey)),
            actionSmallLetters = Bottom(4, Word("abc", () => pages.ShowSmallLetters(), 2)),
            actionCapitalLetters = Bottom(4, Word("ABC", () => pages.ShowCapitalLetters(), 2)),
        });
        pages.ShowSmallLetters();
        keys.Attach(new TermKeys(LettersTerm, small, reorders: true));
        keys.Attach(new TermKeys(LettersTerm, capitals, reorders: true));
        keys.Attach(new TermKeys("UI/Keyboard_Accents", accents));
    }

    /// <param name="into">Where each key is listed with its legend, for a <see cref="TermKeys"/> to change.</param>
    private IEnumerable<Widget> Letters(string letters, List<(SceneObject, Label)>? into = null) => [.. letters.Select(letter =>
    {
        var key = Letter(letter.ToString(), 1, out var legend);
        into?.Add((key, legend));
        return key;
    })];

    /// <summary>Digits are bold, so that 0 and 1 are not taken for O and I.</summary>
    private Widget Letter(string letter, float width) => Letter(letter, width, out _);

    private Widget Letter(string letter, float width, out Label legend)
    {
        var look = char.IsAsciiDigit(letter[0]) ? Theme.Table.KeyDigit : Theme.Table.KeyLetter;
        legend = Legend(look, letter);
        return Stamp(letter, width, static key => key.AddLetter(), letter: legend);
    }

    private Widget Word(string word, Action click, float width) => Stamp(word, width, _ => click(), word: Legend(Theme.Table.KeyWord, word));

    private Widget Backspace(float width) => Icon("backspace", static key => key.DeleteLetter(), width);

    private Widget Enter(float width) => Icon("enter", static key => key.SubmitWord(), width);

    private Widget Icon(string icon, Action<KeyboardButtonController> click, float width) =>
        Stamp(icon, width, click, icon: _ui.Icon(icon, Theme.Wax, Theme.Table.KeyHeight / 2));

    private Label Legend(TextLook look, string text) => _ui.Plain(look, text).Centred().Stretched();

    private Widget Stamp(
        string name, float width, Action<KeyboardButtonController> click, Label? letter = null, Label? word = null, Image? icon = null)
    {
        var border = _ui.Picture(width > WideKey ? "ui/stamp-wide" : "ui/stamp-small", ImageFit.Stretch).Stretched();
        var (fill, wash) = (new Box(Theme.Table.Stamp).Stretched(6), new Box(Color.Clear).Stretched(4));
        var stamp = new Widget(name).High(Theme.Table.KeyHeight).Flexible(width)
            .Containing(border, fill, wash, (Widget?)icon ?? letter ?? word!);
        var key = stamp.Attach(new KeyboardButtonController(Keyboard, border, fill)
        {
            containerText = letter,
            containerActionText = word,
            containerIcon = icon,
        });
        Ui.MakeButton(stamp, Theme.Table.KeyButton, [wash]).Populate(() => click(key));
        stamp.Get<ClickSound>()!.Sound = _keySound;
        return stamp;
    }
}

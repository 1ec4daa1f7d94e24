/*
 * Checks the notepad of the riddle table and the on-screen keyboards that write in it and in the
 * answer. Text goes in through Type, as from a real keyboard, or through PressKeys, which presses
 * the named on-screen keys in turn. It is read back from the riddle's notes or from the label on
 * the page. Keys are found by the name they currently bear, so shift, a change of page or a change
 * of language also changes the names a test has to use.
 */
using LanternPost.Engine.Input;
using LanternPost.Engine.Text;
using LanternPost.Game.Loading;

namespace LanternPost.Tests.Screens.Riddles;

public sealed class NotepadTests
{
    /// <summary>
    /// The first case holds quotes, a backslash, line breaks, markup and joined emoji, which a save
    /// or a label could garble. The other two are 100,000 characters long, one with spaces to break
    /// lines at and one without.
    /// </summary>
    [Theory]
    [InlineData("\"wheel\" \\ 'four'\n\n<b>5</b> <sprite=0> 🔔👩‍🌾", 1)]
    [InlineData("ten signs ", 10_000)]
    [InlineData("w", 100_000)]
    public void Notes_are_shown_as_typed_and_come_back_from_the_save(string part, int times)
    {
        var notes = string.Concat(Enumerable.Repeat(part, times));
        using var game = TestGame.Start().ChooseUntilFree().OpenRiddle("Postmarks").Click("UI/Table_Notes");

        game.Type(notes);
        game.LeaveTable().ClickSector("R_3_2").ExitToMenu().Continue().ReopenRiddle("Postmarks").Click("UI/Table_Notes");

        var page = (Label)game.Find("Notepad/Field");
        // Rich text must be off, or the tags in the first case would be read as markup and not
        // shown as typed.
        Assert.Equal((notes, notes, false), (game.Riddle("Postmarks").notes, page.Text, page.IsRichText));
    }

    [Fact]
    public void The_keys_on_screen_write_on_every_page_and_rub_out_whole_characters()
    {
        using var game = TestGame.Start().OpenRiddle("Round").Click("UI/Table_Notes");

        // Shift is pressed once and still holds after the visits to the digit and accent pages, so
        // the last letter is a capital C.
        game.PressKeys("NoteKeys", "a", "shift", "B", "123", "7", "?", "äé", "ß", "ABC", "C", "space", "enter");
        // This emoji takes two chars in a string. Removing only one would leave half a character
        // after the line break.
        game.Type("😀");
        game.PressKeys("NoteKeys", "backspace");

        Assert.Equal("aB7?ßC \n", game.Riddle("Round").notes);
        Assert.Equal("", ((Label)game.LeaveTable().OpenRiddle("Lace").Click("UI/Table_Notes").Find("Notepad/Field")).Text);
        // Opening the empty page of another riddle must not wipe this one.
        Assert.Equal("aB7?ßC \n", game.Riddle("Round").notes);
    }

    [Fact]
    public void The_accent_page_carries_the_letters_of_the_language_being_read()
    {
        using var game = TestGame.Start().OpenRiddle("Round").Click("UI/Table_Notes");

        // The accent page is opened once and stays open while the language changes, so its keys
        // must be swapped in place. Capitals are pressed without shift, as they stand on the same
        // page.
        game.Stage.Translations.CurrentLanguage = "French";
        game.PressKeys("NoteKeys", "äé", "ê", "œ", "É");
        game.Stage.Translations.CurrentLanguage = "Polish";
        game.PressKeys("NoteKeys", "ł", "Ż", "Ą");

        Assert.Equal("êœÉłŻĄ", game.Riddle("Round").notes);
    }

    [Fact]
    public void The_letters_stand_as_on_the_keyboards_of_the_language_being_read()
    {
        using var game = TestGame.Start().OpenRiddle("Round").Click("UI/Table_Notes");

        game.Stage.Translations.CurrentLanguage = "German";
        Assert.Equal("z", KeyAfter(game, "NoteKeys/t"));
        game.PressKeys("NoteKeys", "z", "shift", "Y");
        Assert.Equal("Z", KeyAfter(game, "NoteKeys/T"));
        // The answer has a keyboard of its own, which must follow the language as well.
        game.Click("UI/RiddlePanel_Solve");
        Assert.Equal("Z", KeyAfter(game, "AnswerKeys/T"));

        // Switching back moves the keys but leaves the letters already written alone.
        game.Stage.Translations.CurrentLanguage = "English";
        Assert.Equal(("Y", "zY"), (KeyAfter(game, "AnswerKeys/T"), game.Riddle("Round").notes));
    }

    /// <summary>A German row as a translator might leave it: cut short, with a letter twice, or in small letters.</summary>
    [Theory]
    [InlineData("QWERTZUIOPASDFGHJKL", "y")]
    [InlineData("QWERTZUIOPASDFGHJKLZXCVBNM", "y")]
    [InlineData("qwertzuiopasdfghjklyxcvbnm", "z")]
    public void A_slip_in_the_row_of_letters_loses_no_letter_from_any_page(string german, string afterT)
    {
        const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
        // The row is changed in a copy of the content, which is then loaded in place of the usual
        // one.
        using var copy = new ContentCopy();
        var file = copy["content/text/riddle-table.csv"];
        // Replace changes nothing if the row is not found, so this text must match the file
        // exactly.
        File.WriteAllText(file, File.ReadAllText(file).Replace("QWERTZUIOPASDFGHJKLYXCVBNM", german, StringComparison.Ordinal));
        using var game = TestGame.Start(ContentLoader.Load(copy.Folder).Content).OpenRiddle("Round").Click("UI/Table_Notes");
        game.Stage.Translations.CurrentLanguage = "German";
        // Collects the single-letter keys on show, two levels below the keyboard, and sorts them.
        // A missing or doubled letter makes the result differ from the alphabet, whatever the
        // layout.
        string Letters(string keyboard) => string.Concat(game.Showing()
            .Where(key => key.Parent?.Parent?.Name == keyboard && key.Name.Length == 1 && char.IsAsciiLetter(key.Name[0]))
            .Select(key => key.Name).Order(StringComparer.Ordinal));

        // The neighbour of t tells which row is in use: y for the first two slips, where the
        // German row is given up, and z for the row in small letters, which is still accepted.
        Assert.Equal(afterT, KeyAfter(game, "NoteKeys/t"));
        var small = Letters("NoteKeys");
        game.PressKeys("NoteKeys", "shift");
        var capitals = Letters("NoteKeys");
        game.Click("UI/RiddlePanel_Solve");

        Assert.Equal((Alphabet.ToLowerInvariant(), Alphabet, Alphabet), (small, capitals, Letters("AnswerKeys")));
    }

    [Fact]
    public void Typed_letters_are_no_shortcuts()
    {
        using var game = TestGame.Start(options: new HostOptions { IsAuthoring = true }, withDebugMenu: true);
        var before = game.OpenRiddle("Round").Click("UI/Table_Notes").Texts;

        foreach (var key in (Key[])[Key.H, Key.I, Key.J])
        {
            // Each letter is sent both as text and as a key press, so a shortcut bound to the key
            // would have its chance to fire.
            game.Type(((char)key).ToString());
            game.Key(key);
        }

        // Nothing but the note itself may be new on screen, which also rules out a menu or panel
        // with text of its own.
        Assert.Equal(["hij"], game.Texts.Except(before));
        Assert.False(game.Context.AppFlow.inventoryPanel.IsActive);
    }

    [Fact]
    public void Sheets_and_keys_come_back_closed_and_one_click_opens_them()
    {
        using var game = TestGame.Start().OpenRiddle("Round").Click("UI/Table_Hints").Click("UI/Table_Notes");

        // Typing with the notepad closed must not reach the notes.
        game.LeaveTable().OpenRiddle("Round").Type("x");
        Assert.False(game.IsShown("Hints") || game.IsShown("Notepad") || game.IsShown("NoteKeys"));
        Assert.Equal("", game.Riddle("Round").notes);

        // If the table still took the sheets for open, the first click would close them instead.
        Assert.True(game.Click("UI/Table_Hints").IsShown("Hints") && game.Click("UI/Table_Notes").IsShown("NoteKeys"));
    }

    /// <summary>The key that stands next on the right of another, in its row.</summary>
    private static string KeyAfter(TestGame game, string path)
    {
        // Keys of one row share a parent, and the nearest centre further right wins. The last key
        // of a row has no neighbour, so asking for it throws.
        var key = game.Find(path);
        return game.Showing().Where(other => other.Parent == key.Parent && other.ScreenRect.Center.X > key.ScreenRect.Center.X)
            .MinBy(other => other.ScreenRect.Center.X)!.Name;
    }
}

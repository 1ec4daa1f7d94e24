/*
 * Pins the save's exact text and checks what loading does with it, whole, altered or broken.
 * Expected is the centre: one test plays a game until it saves this text, and most others store
 * it, often with one fragment replaced, and continue from there. A record that names missing
 * content is logged and skipped, while a save of the wrong shape ends in a failed continue. Riddle
 * drawings are stored under a key of their own and are tested at the end.
 */
using LanternPost.Engine.Assets;
using LanternPost.Game.Core;
using SkiaSharp;

namespace LanternPost.Tests.Core;

public sealed class SaveTests
{
    /// <summary>
    /// Joined into one line by removing the line breaks. It is compared as text, so the order of
    /// the fields matters. The tests replace fragments letter for letter, and a fragment that is
    /// not found changes nothing, so the edits must follow any change here.
    /// </summary>
    private static readonly string Expected = """
        {"_riddles":[{"opened":true,"uniqueRiddleId":"Clock_7","solved":false,
        "riddleCards":[{"uniqueCardId":"Face_f","owned":false},{"uniqueCardId":"Hand_g","owned":true}],
        "riddleHints":[{"hintIndex":0,"used":true},{"hintIndex":1,"used":false}],"notes":"1+1 <b>\"żółw\"\n"}],
        "_inventoryItems":[{"uniqueItemId":"Rope_r","itemState":1},{"uniqueItemId":"Hook_h","itemState":1}],
        "slotID":"1","saveDate":"10/17/1931","playerRecord":{"stamina":1},
        "cardsHistory":{"cards":[{"id":"Gutter_D/Gutter","played":true},{"id":"Wick_D/Wick","played":false},
        {"id":"Arrival_S/Arrival","played":true},{"id":"Well_S/Well","played":true},
        {"id":"Inn_S/Inn","played":false},{"id":"Solved_S/Solved","played":false}]},
        "locationRecord":{"locationID":4,"parts":[{"coordinates":11,"used":true},{"coordinates":23,"used":false}]},
        "storyRecord":{"Records":[{"rt":0,"str":"S/Arrival","played":false},{"rt":1,"str":"","played":false},
        {"rt":0,"str":"S/Well","played":false},{"rt":1,"str":"","played":false},
        {"rt":2,"str":"Chosen","played":true},{"rt":2,"str":"Passed","played":false},{"rt":2,"str":"Gone","played":false}]}}
        """.ReplaceLineEndings("");

    [Fact]
    public void The_save_has_exactly_this_form()
    {
        // The steps below each leave a mark in the text: the click spends 1 of 2 stamina and
        // brings Rope, Hand is owned while Face is not, Gutter is played, and the first hint is
        // used.
        using var game = BareGame.Started();
        game.Context.MapSectorClicked(Coordinates.R_1_1, skipStaminaUsage: false);
        game.Context.AddToInventory(game.Story.Hook, fromLoading: false);
        game.Context.AddToInventory(game.Story.Hand, fromLoading: false);
        game.Context.TakeDoomCard();
        game.Riddle.SetOpened(game.Story.Riddle, fromLoading: false);
        game.Riddle.GetNextUnusedHint();
        game.Riddle.notes = "1+1 <b>\"żółw\"\n";
        // Chosen and Gone are marked as chosen, Passed is not.
        foreach (var label in (string[])["Chosen", "Passed", "Gone"])
            game.Spy.AddButton(new NamedAction(label, null)).MarkAsUsed(label != "Passed");
        // A button that is no longer alive is saved as not played, although it was chosen.
        game.Spy.Buttons[^1].IsAlive = false;

        game.Context.AutoSaveGame("Test");

        Assert.Equal(Expected, game.SavedText);
    }

    [Fact]
    public void Continuing_restores_all_that_was_saved_without_playing_the_opening_again()
    {
        // The list has no OnStoryParagraphPlayed: Arrival is not played again, so its 2 stamina
        // are not added to the saved 1. Of the riddle cards only the owned Hand comes back.
        using var game = Continue(Expected);

        Assert.Equal(
            [
                "LoadSettings", "Initialize", "OnChapterChanged Village", "ClearStoryBoard", "Decorate", "Clear", "StaiminaInitialized",
                "StaminaChanged 1", "AddItemToInventory Rope loading:True held:False", "AddItemToInventory Hook loading:True held:False",
                "AddItemToInventory Hand loading:True", "LoadSaveHistory", "InitializeSave", "TurnOnLoadingPanel 2",
            ],
            game.Spy.Calls);
        Assert.Empty(game.Host.Logged);

        SaveSystem.ClearAutoSave();
        game.Context.AutoSaveGame("Test");
        // Saving the restored game must give the same text, which also covers what the calls do
        // not show, such as hints and notes.
        Assert.Equal(Expected, game.SavedText);
    }

    /// <summary>
    /// The save still says opened, with notes and an owned Hand, but for a solved riddle these are
    /// dropped on loading.
    /// </summary>
    [Fact]
    public void A_solved_riddle_comes_back_solved_and_with_nothing_else()
    {
        using var game = Continue(Expected.Replace("\"solved\":false", "\"solved\":true"));

        Assert.True(game.Riddle is { solved: true, opened: false, notes: "", textureCreated: false });
        Assert.Empty(game.Model.riddleCards);
    }

    /// <summary>
    /// Each row breaks one reference and expects exactly one message. Missing story and item cards
    /// are warnings, the others errors. The story has two hints, so 2 and -1 lie just outside the
    /// valid 0 to 1. Hook and the seven history records must survive.
    /// </summary>
    [Theory]
    [InlineData("\"coordinates\":11", "\"coordinates\":34", LogType.Error, "sector 34")]
    [InlineData("Well_S/Well", "Pump_S/Pump", LogType.Warning, "card Pump_S/Pump")]
    [InlineData("Rope_r", "Cord_r", LogType.Warning, "card Cord_r")]
    [InlineData("Clock_7", "Dial_7", LogType.Error, "riddle Dial_7")]
    [InlineData("\"Clock_7\",\"solved\":false", "\"Dial_7\",\"solved\":true", LogType.Error, "riddle Dial_7")]
    [InlineData("Hand_g", "Bell_g", LogType.Error, "riddle card Bell_g")]
    [InlineData("\"hintIndex\":1", "\"hintIndex\":2", LogType.Error, "hint 2 of riddle Clock_7")]
    [InlineData("\"hintIndex\":0", "\"hintIndex\":-1", LogType.Error, "hint -1 of riddle Clock_7")]
    public void A_record_that_no_longer_matches_the_content_is_logged_and_the_rest_loads(string was, string now, LogType type, string what)
    {
        using var game = Continue(Expected.Replace(was, now));

        Assert.Equal([("Corrupted save file : cannot find " + what, type)], game.Host.Logged);
        Assert.True(game.Model.HasCard(game.Story.Hook));
        Assert.Equal(7, game.Context.History.Count);
        Assert.Equal(0, game.FailedContinues);
    }

    [Fact]
    public void A_riddle_without_cards_is_logged_and_skipped()
    {
        using var game = new BareGame(new MemoryPreferenceFile { Values = { [MemoryPreferenceFile.SaveKey] = Expected } });
        // Changes the content and not the save, so it must happen before loading.
        game.Story.Riddle.Cards.Clear();

        game.Loop.LoadSavedGame();

        Assert.Contains("Clock_7", Assert.Single(game.Host.Errors));
        Assert.Equal(7, game.Context.History.Count);
    }

    /// <summary>
    /// Covers text that is not a save, a value that is not text, a save cut short or with something
    /// after its end, missing or null parts, a wrong type, half of a surrogate pair, and a location
    /// that no chapter has. Unlike an unknown id, each of these stops the whole load.
    /// </summary>
    public static TheoryData<object> Unusable =>
    [
        "", "null", "[]", "{}", 42, Expected[..200], Expected + "}",
        Expected.Replace("\"playerRecord\":{\"stamina\":1},", ""),
        Expected.Replace("{\"stamina\":1}", "null"),
        Expected.Replace("\"stamina\":1", "\"stamina\":\"one\""),
        Expected.Replace("\"parts\"", "\"ports\""),
        Expected.Replace("{\"hintIndex\":0,\"used\":true}", "null"),
        Expected.Replace("{\"uniqueCardId\":\"Face_f\",\"owned\":false}", "null"),
        Expected.Replace("{\"uniqueItemId\":\"Rope_r\",\"itemState\":1}", "null"),
        Expected.Replace("{\"id\":\"Well_S/Well\",\"played\":true}", "null"),
        Expected.Replace("{\"coordinates\":11,\"used\":true}", "null"),
        Expected.Replace("{\"rt\":0,\"str\":\"S/Well\",\"played\":false}", "null"),
        Expected.Replace("\"_riddles\":[{", "\"_riddles\":[null,{"),
        Expected.Replace("\"Chosen\"", "null"),
        Expected.Replace("\"Chosen\"", "\"\\ud800\""),
        Expected.Replace("\"locationID\":4", "\"locationID\":9"),
    ];

    [Theory]
    [MemberData(nameof(Unusable))]
    public void A_save_that_cannot_be_continued_leads_back_to_the_menu_and_stays_as_it_is(object stored)
    {
        using var game = Continue(stored);
        var spy = game.Spy;
        // Lets the loop run on, to show that the features are not stepped after the failure.
        game.Host.Step(2);

        Assert.Equal(1, game.FailedContinues);
        Assert.Single(game.Host.Errors);
        Assert.Null(GameContext.I);
        Assert.Equal(0, spy.Steps);
        Assert.Equal(stored, game.Disk.Values[MemoryPreferenceFile.SaveKey]);
    }

    [Fact]
    public void Saving_before_a_chapter_is_loaded_leaves_the_slot_as_it_was()
    {
        using var game = new BareGame(new MemoryPreferenceFile { Values = { [MemoryPreferenceFile.SaveKey] = Expected } });
        // Initializes without loading a chapter, so there is no state to save; the attempt logs an
        // error and must not overwrite the slot.
        game.Loop.InitializeApplication();

        game.Context.AutoSaveGame("Test");

        Assert.Single(game.Host.Errors);
        Assert.Equal(Expected, game.SavedText);
    }

    [Fact]
    public void Notes_of_any_kind_and_a_drawing_come_back_after_a_restart()
    {
        // Characters that are easily lost in JSON: one outside the basic plane, a backslash, a
        // control character and a line separator, then a great length.
        var notes = "🐔 \\ \u0001 \u2028 " + new string('x', 100_000);
        var disk = new MemoryPreferenceFile();
        // The first game is disposed at the end of this block, so only the disk links it to the
        // second.
        using (var first = new BareGame(disk).StartNew())
        {
            first.Riddle.notes = notes;
            first.Riddle.RiddleTexture.texture = new PaintSurface(30, 20);
            // The middle of pixel (4, 5), which is read back below.
            first.Riddle.RiddleTexture.texture.BeginPaint().DrawPoint(4.5f, 5.5f, SKColors.Red);
            first.Riddle.SaveTexture();
            first.Context.AutoSaveGame("Test");
        }

        using var game = new BareGame(disk);
        game.Loop.LoadSavedGame();

        Assert.Matches("""^\{"textureString":"iVBOR[A-Za-z0-9+/]+=*"\}$""", (string)disk.Values[BareGame.DrawingKey]);
        Assert.Equal(notes, game.Riddle.notes);
        Assert.True(game.Riddle is { textureCreated: true, RiddleTexture.texture: { Width: 30, Height: 20 } });
        Assert.Equal(SKColors.Red, game.Riddle.RiddleTexture.texture.Pixels!.GetPixel(4, 5));
    }

    /// <summary>
    /// From no text at all to well-formed base64 that still yields no picture. The game loads
    /// anyway, with an empty 1920 by 1080 surface.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"textureString":""}""")]
    [InlineData("""{"textureString":"not base 64!"}""")]
    [InlineData("""{"textureString":"aGVsbG8="}""")]
    public void A_damaged_drawing_comes_back_blank_with_an_error(string stored)
    {
        using var game = new BareGame(new MemoryPreferenceFile { Values = { [MemoryPreferenceFile.SaveKey] = Expected, [BareGame.DrawingKey] = stored } });

        game.Loop.LoadSavedGame();

        Assert.Contains(BareGame.DrawingKey, Assert.Single(game.Host.Errors));
        Assert.True(game.Riddle.RiddleTexture.texture is { Width: 1920, Height: 1080, Pixels: null });
    }

    /// <summary>
    /// Takes an object because a stored value need not be text. The caller owns the game and must
    /// dispose of it.
    /// </summary>
    private static BareGame Continue(object stored)
    {
        var game = new BareGame(new MemoryPreferenceFile { Values = { [MemoryPreferenceFile.SaveKey] = stored } });
        game.Loop.LoadSavedGame();
        return game;
    }
}

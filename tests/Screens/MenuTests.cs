/*
 * Checks what surrounds a game: steps with Esc, queued popups, new and continued games, and the
 * notices shown when storage fails. TestGame.Launch begins at the title, while Start goes straight
 * into play. Storage trouble is set up on MemoryPreferenceFile, either before launch or by filling
 * the disk midway, and SavedText taken before and after shows whether the save was touched.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.UI;

namespace LanternPost.Tests.Screens;

public sealed class MenuTests
{
    [Fact]
    public void Each_press_of_Esc_takes_one_step()
    {
        using var game = TestGame.Launch();
        Assert.True(game.Key(Key.Escape).IsShown("MainMenu"));
        Assert.False(game.IsShown("MainMenu/UI/Continue"));

        // Esc opens the pause menu, and Settings then replaces it. The next Esc has to lead back
        // to the pause menu rather than the title, and one more closes the menus altogether.
        game.NewGame().Key(Key.Escape).Click("PauseMenu/UI/Settings");
        Assert.False(game.IsShown("PauseMenu"));
        Assert.True(game.Key(Key.Escape).IsShown("PauseMenu"));
        Assert.False(game.IsShown("Title"));
        Assert.False(game.Key(Key.Escape).IsShown("Menus"));
    }

    [Fact]
    public void The_title_has_the_games_own_pointer_also_after_a_game_that_was_left_while_drawing()
    {
        // The game is left with the pencil still in hand, so the pointer has to be set back on the
        // way out.
        using var game = TestGame.Start().OpenRiddle("Round").TakePencil().ExitToMenu();

        Assert.Equal("cursors/default", game.Display.Cursor?.Name);
    }

    [Theory]
    [InlineData(1, "village-corner village-motes", "mill-corner mill-motes")]
    [InlineData(0, "", "")]
    public void Each_chapter_brings_its_own_decorations_in_place_of_the_last_unless_they_are_switched_off(
        int animated, string inVillage, string inMill)
    {
        // The setting is on the disk before the start, so it already governs the first chapter's
        // decorations.
        using var game = TestGame.Start(options: new() { Disk = { Values = { ["Settings/EnvironmentalAnimation"] = animated } } });
        Assert.Equal(inVillage, Decorations(game));

        // Decorations lists whatever is showing, so a village image left behind would break this
        // comparison too.
        game.Context.LoadChapter(game.Content.DataBase.Chapters.Single(chapter => chapter.name == "Mill"));
        Assert.Equal(inMill, Decorations(game.Settle()));
    }

    [Fact]
    public void A_game_left_for_the_menu_is_let_go_of()
    {
        // Cards that turn over, translate and rotate: their interactions are content, which outlives the table.
        using var game = TestGame.Start().OpenRiddle("Round").UseCard(2, "flip").LeaveTable().OpenRiddle("Tallies")
            .Key(Key.Escape).Click("PauseMenu/UI/Settings").Click("Settings/Back");
        var left = Left(game);

        game.Click("UI/ExitToMenu");
        // The second collection reclaims objects that were only waiting for their finalizers to
        // run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.DoesNotContain(left, component => component.IsAlive);

        // Weak references keep nothing alive, and gathering them in a separate function keeps the
        // components out of the test's own variables, which could otherwise hold them through the
        // collection.
        static List<WeakReference> Left(TestGame game) => [.. game.Scene.Root.FindAll<Component>().Select(component => new WeakReference(component))];
    }

    [Fact]
    public void A_new_game_over_a_save_asks_first()
    {
        using var game = TestGame.Start();
        var saved = game.Click(game.OpenChoices[0]).ExitToMenu().SavedText;

        game.Click("UI/NewGame").Click("UI/Overwrite_Cancel");
        Assert.Equal((saved, false), (game.SavedText, game.IsShown("OverwritePopup")));

        game.Click("UI/NewGame").Click("UI/Overwrite_Accept");
        // Accepting deletes the old save at once: the text is already null while the loading
        // screen still shows.
        Assert.Equal((null, false, true), (game.SavedText, game.IsShown("OverwritePopup"), game.IsShown("Loading")));
    }

    [Fact]
    public void Popups_wait_their_turn_and_a_switch_of_panels_drops_them()
    {
        using var game = TestGame.Launch();
        var menus = game.Scene.Root.Get<UIManager>()!;
        // Three are requested and one is closed, so the next takes its place and one more waits.
        // The switch of panels must drop both, not just the visible one.
        for (var i = 0; i < 3; i++)
            menus.OpenPopup(PopupID.GENERIC, null);
        Assert.True(game.Click("Popup/UI/Close").IsShown("Popup"));

        menus.SwitchPanel(PanelID.SETTINGS);
        Assert.False(game.IsShown("Popup"));

        menus.SwitchPanel(PanelID.MENU);
        menus.SwitchToPreviousPanel(PanelID.NONE);
        // No popup has this number. An undefined enum value prints as its digits, hence the 7 in
        // the message, and the main menu stays usable.
        menus.OpenPopup((PopupID)7, null);
        Assert.True(game.IsShown("MainMenu"));
        Assert.Equal(["There is no 7 in popups list!"], game.Errors);
    }

    [Fact]
    public void A_save_that_cannot_be_continued_is_left_alone_and_the_player_is_told_at_the_menu()
    {
        // JSON cut off inside an array, so it can never be read to its end.
        const string Damaged = "{\"_riddles\":[";
        var disk = new MemoryPreferenceFile { Values = { [MemoryPreferenceFile.SaveKey] = Damaged } };
        using var game = TestGame.Launch(options: new HostOptions { Disk = disk });

        game.Continue();

        Assert.True(game.IsShown("MainMenu"));
        Assert.Contains(game.Content.Translations.Translate("UI/Notice_CannotContinue"), game.Texts);
        // The damaged text is kept character for character. Continue stays hidden until a new game
        // has written a save that can be loaded.
        Assert.Equal(Damaged, game.SavedText);
        Assert.False(game.Click("Notice/close").IsShown("Notice"));
        Assert.False(game.IsShown("MainMenu/UI/Continue"));

        game.NewGame().Click(game.OpenChoices[0]).ExitToMenu();
        Assert.True(game.IsShown("MainMenu/UI/Continue"));
    }

    /// <summary>
    /// The first row has the whole store moved aside, the second only the save entry unreadable;
    /// each has its own notice.
    /// </summary>
    [Theory]
    [InlineData("store", "UI/Notice_Damaged")]
    [InlineData("save", "UI/Notice_CannotContinue")]
    public void A_store_or_a_save_that_was_damaged_past_reading_is_told_of_at_the_first_menu_only(string damaged, string notice)
    {
        var disk = damaged == "store"
            ? new MemoryPreferenceFile { MovedAside = "preferences.db.damaged" }
            : new MemoryPreferenceFile { Unreadable = [MemoryPreferenceFile.SaveKey] };
        using var game = TestGame.Launch(options: new HostOptions { Disk = disk });
        var told = game.Content.Translations.Translate(notice);
        Assert.Contains(told, game.Texts);

        // A second visit to the menu shows whether the notice was used up by the first.
        game.Click("Notice/close").NewGame().ExitToMenu();
        Assert.DoesNotContain(told, game.Texts);
    }

    [Fact]
    public void A_full_disk_keeps_the_earlier_save_and_tells_the_player_until_a_save_goes_through()
    {
        using var game = TestGame.Start();
        var earlier = game.Click(game.OpenChoices[0]).SavedText;

        game.Options.Disk.IsDiskFull = true;
        // Entering a sector tries to save. The failed write must leave the earlier text in place,
        // not an empty or partial one.
        game.ClickSector("R_3_2");
        Assert.Equal(earlier, game.SavedText);
        Assert.Contains(game.Content.Translations.Translate("UI/Notice_NotSaved"), game.Texts);

        game.Options.Disk.IsDiskFull = false;
        // Nobody closes the notice here: the next save that goes through has to take it down.
        game.ClickSector("R_3_4").Settle(1);
        Assert.NotEqual(earlier, game.SavedText);
        Assert.False(game.IsShown("Notice"));
    }

    [Fact]
    public void A_settings_change_that_cannot_be_written_on_the_title_is_told_of_as_the_settings()
    {
        var disk = new MemoryPreferenceFile { IsDiskFull = true };
        using var game = TestGame.Launch(options: new HostOptions { Disk = disk });
        // No game is running, so the failed write concerns the settings alone and must not be
        // reported as a lost save.
        game.Click("UI/Settings").Click("Settings/TextSpeed/Left").Click("Settings/Apply");
        Assert.Contains(game.Content.Translations.Translate("UI/Notice_SettingsNotSaved"), game.Texts);

        disk.IsDiskFull = false;
        game.Click("Settings/TextSpeed/Right").Click("Settings/Apply").Settle(1);
        Assert.False(game.IsShown("Notice"));
        Assert.True(disk.Values.ContainsKey("Settings/TextSpeed"));
    }

    [Fact]
    public void A_new_game_whose_old_save_cannot_be_deleted_tells_of_the_game_not_the_settings()
    {
        var disk = new MemoryPreferenceFile { Values = { [MemoryPreferenceFile.SaveKey] = "{}" } };
        using var game = TestGame.Launch(options: new HostOptions { Disk = disk });
        // The disk fills up only after the launch, so the failure comes from removing the old
        // save.
        disk.IsDiskFull = true;

        game.NewGame();
        Assert.Contains(game.Content.Translations.Translate("UI/Notice_NotSaved"), game.Texts);
    }

    /// <summary>
    /// Images without a sprite or name drop out through OfType&lt;string&gt;. Sorting makes the
    /// result independent of drawing order: decorations/village-motes and
    /// decorations/village-corner give "village-corner village-motes", and no decorations give an
    /// empty string.
    /// </summary>
    private static string Decorations(TestGame game) => string.Join(' ', game.Showing().OfType<Image>()
        .Select(image => image.Sprite?.Name).OfType<string>().Where(name => name.StartsWith("decorations/", StringComparison.Ordinal))
        .Select(name => name["decorations/".Length..]).Order(StringComparer.Ordinal));
}

/*
 * Drives the how-to-play viewer inside a simulated game, both opened by hand from the pause menu
 * and opened by itself as a tutorial when ShowsTutorials is set. Tests read it through Shown,
 * whose one string holds subject and page counter and which is null when no viewer is active, so a
 * single comparison covers all three. Because a tutorial opens only after a delay, tests settle
 * for APause before they look. The disk in HostOptions outlives a game, which lets tests restart
 * on stored trigger states or plant damaged ones.
 */
using System.Text.Json;
using LanternPost.Engine.Input;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;
using LanternPost.Game.Scenes;
using LanternPost.Game.Screens.HowToPlay;
using LanternPost.Game.Settings;

namespace LanternPost.Tests.Screens;

public sealed class HowToPlayTests
{
    /// <summary>
    /// Has to stay longer than Theme.TutorialPatience; otherwise the checks that nothing opened
    /// would pass merely because they looked too early.
    /// </summary>
    private const float APause = 2;

    [Fact]
    public void From_the_pause_menu_pages_stop_at_their_ends_and_subjects_go_round()
    {
        using var game = TestGame.Start().Key(Key.Escape).Click("UI/HowToPlay");
        var viewer = game.Scene.Root.FindAll<HowToPlayPanel>().Single();

        // The handlers are called on the panel itself, so the stops at page 1 and page 2 are
        // checked in the panel and not only through a button that may be out of reach.
        viewer.OnPrevScreenClicked();
        Assert.Equal("Map 1/2", Shown(game));
        game.Click("HowTo/Next");
        viewer.OnNextScreenCliced();
        Assert.Equal("Map 2/2", Shown(game));
        Assert.Equal((false, true), (game.IsShown("HowTo/Map_Places"), game.IsShown("HowTo/Map_Oil")));
        Assert.Contains(game.Content.Translations.Translate("HowTo/Map_Oil_Tip"), game.Texts);

        // Map is the first subject, so stepping back wraps to Leaving, and stepping on wraps to
        // Map again. Map was left on page 2 but comes back as 1/2, since a change of subject
        // starts at its first page.
        Assert.Equal("Leaving 1/2", Shown(game.Click("PreviousSubject")));
        Assert.False(game.IsShown("HowTo/Map_Oil"));
        Assert.Equal("Map 1/2", Shown(game.Click("NextSubject")));
        Assert.Null(Shown(game.Click("Viewer/close")));
    }

    [Fact]
    public void Esc_leads_from_the_instructions_back_to_the_pause_menu()
    {
        using var game = TestGame.Start().Key(Key.Escape).Click("UI/HowToPlay").Key(Key.Escape);

        Assert.Equal((null, true), (Shown(game), game.IsShown("PauseMenu")));
    }

    [Fact]
    public void A_tutorial_waits_until_it_is_needed_shields_the_map_and_never_opens_again()
    {
        var options = new HostOptions { ShowsTutorials = true };
        using (var game = TestGame.Start(options: options).Settle(APause))
        {
            // The opening choice is still unanswered here, which holds the Map tutorial back
            // however long the game settles.
            Assert.Null(Shown(game));
            Assert.Equal("Map 1/2", Shown(game.ChooseUntilFree().Settle(APause)));
            Assert.False(game.IsShown("NextSubject"));

            // A sector click that got through the viewer would add story text, so unchanged
            // paragraphs show that the map is shielded.
            var told = game.Paragraphs;
            Assert.Equal(told, game.ClickSector("R_2_2").Paragraphs);
            Assert.Null(Shown(game.Click("HowTo/Next").Click("HowTo/Done").Settle(APause)));
        }

        // Read after the first game is disposed, so this is what a later start will find.
        // GetRawText compares character by character: property order and spacing count, and Map
        // has to be the first record.
        using var stored = JsonDocument.Parse((string)options.Disk.Values["TutorialTrigger"]);
        Assert.Equal("""{"Id":"Map","IsUnlocked":true,"HowToSubject":"Map"}""", stored.RootElement.GetProperty("Records")[0].GetRawText());
        using var restarted = TestGame.Start(options: options);
        Assert.Null(Shown(restarted.ChooseUntilFree().Settle(APause)));
    }

    [Fact]
    public void In_the_village_each_subject_opens_alone_at_the_move_that_calls_for_it()
    {
        using var game = TestGame.Start(options: new() { ShowsTutorials = true }).SetOil(12);
        (Action Move, string? Opens)[] moves =
        [
            (() => game.ChooseUntilFree(), "Map"),
            (() => game.ClickSector("R_2_2"), "Choices"),
            (() => game.Click("Story/PostOffice_Dead").Click("Story/Hole_Book"), null),
            (() => game.Click("Story/Drawer_Work"), "Riddles"),
            (() => game.Solve("5283"), null),
            (() => game.ClickSector("R_2_4"), null),
            (() => game.ClickSector("R_2_3"), null),
            (() => game.Click("Story/Inn_Glass"), "Bag"),
            (() => game.Combine("Pole", "Hook").ClickSector("R_1_4").Click("Story/Boathouse_Work"), "Drawing"),
            (() => game.Solve("2746").ClickSector("R_1_4").Click("Story/Punt_Hook"), null),
            (() => game.Click("Popup/UI/Close"), "Leaving"),
        ];

        foreach (var (move, opens) in moves)
        {
            move();
            // Only the subject counts here: "Choices 1/2" is cut to "Choices", while null passes
            // through and matches a row that opens nothing.
            Assert.Equal(opens, Shown(game.Settle(APause))?.Split(' ')[0]);
            // Settling again after closing shows that no second subject was queued behind the
            // first.
            if (opens is not null)
                Assert.Null(Shown(game.Click("Viewer/close").Settle(APause)));
        }
    }

    [Fact]
    public void A_tutorial_waits_for_the_pointer_to_have_been_up_a_moment_so_that_a_hold_let_go_is_not_cut_short_by_it()
    {
        using var game = TestGame.Start(options: new() { ShowsTutorials = true }).SetOil(12).ChooseUntilFree();
        var gauge = game.Reach(game.Find("Oil"));

        game.MoveTo(gauge);
        game.Press();
        game.Wait(APause);
        Assert.Null(Shown(game));
        game.Release();
        // Half the patience after the release is too short; a full patience more makes one and a
        // half, and the tutorial opens. The long press before it must not count towards the wait.
        Assert.Null(Shown(game.Settle(Theme.TutorialPatience / 2)));
        Assert.Equal("Map 1/2", Shown(game.Settle(Theme.TutorialPatience)));
    }

    [Fact]
    public void The_bag_is_explained_at_the_first_look_into_it_once_no_choice_waits_and_the_map_once_it_is_closed()
    {
        using var game = TestGame.Start(options: new() { ShowsTutorials = true }).SetOil(12).Settle(APause);
        Assert.Null(Shown(game.OpenBag().Settle(APause)));

        Assert.Equal("Bag 1/2", Shown(game.ChooseUntilFree().Settle(APause)));
        Assert.Equal(["Letter"], game.Carried);
        Assert.Null(Shown(game.Click("Viewer/close").Settle(APause)));
        Assert.Equal("Map 1/2", Shown(game.CloseBag().Settle(APause)));
    }

    [Theory]
    [InlineData(FontStyleType.Stylized)]
    [InlineData(FontStyleType.Dyslexia)]
    public void Every_page_keeps_its_picture_in_every_language_at_the_biggest_size(FontStyleType font)
    {
        const float SmallestPicture = 340;
        using var game = TestGame.Start(options: HostOptions.BiggestText(font)).Key(Key.Escape).Click("UI/HowToPlay");
        var viewer = game.Scene.Root.FindAll<HowToPlayPanel>().Single();
        var misfits = new List<string>();
        // The viewer has to keep step with the loops. OnNextScreenCliced stops at a subject's last
        // page, OnNextSubjectClicked then starts the next subject at its first, and the wrap after
        // the last subject brings each new language back to the beginning.
        foreach (var language in game.Stage.Translations.Languages)
        {
            game.Stage.Translations.CurrentLanguage = language;
            foreach (var subject in game.Content.Tutorials)
            {
                foreach (var page in subject.Pages)
                {
                    // One frame lets the new language or page reach the layout before the picture
                    // is measured.
                    game.Step();
                    if (game.Find($"Viewer/{page.Picture!.Name}").Size.Y < SmallestPicture)
                        misfits.Add($"{page.Text.pId} in {language}");
                    viewer.OnNextScreenCliced();
                }

                viewer.OnNextSubjectClicked();
            }
        }

        Assert.Empty(misfits);
    }

    [Fact]
    public void Tutorials_that_are_due_wait_for_the_loading_panel_for_a_popup_and_for_each_other()
    {
        var disk = new MemoryPreferenceFile();
        // Leaves a save that carries Pole and Hook. With the trigger record removed afterwards,
        // Map and Bag are both due when the game is continued.
        using (var earlier = TestGame.Start(options: new() { Disk = disk }).ChooseUntilFree().Give("Pole", "Hook"))
            earlier.Context.AutoSaveGame("test");
        disk.Values.Remove("TutorialTrigger");

        // At 1.2 nothing may have opened yet; after 2 × 2 = 4 more, Map has.
        using var game = TestGame.Launch(options: new() { Disk = disk, ShowsTutorials = true }).Click("MainMenu/UI/Continue").Settle(1.2f);
        Assert.Null(Shown(game));
        Assert.Equal("Map 1/2", Shown(game.Settle(2 * APause)));

        // The popup goes up before the viewer closes, so there is no moment in which Bag could
        // open between the two.
        game.Context.AppFlow.uiManager.OpenPopup(PopupID.GENERIC, null);
        game.Scene.Root.FindAll<HowToPlayPanel>().Single().CloseIt();
        Assert.Null(Shown(game.Settle(APause)));
        Assert.Equal("Bag 1/2", Shown(game.Click("Popup/UI/Close").Settle(APause)));
    }

    /// <summary>
    /// Rows give the stored text, whether Map still opens and how many errors are logged. An
    /// unknown identifier and a malformed HowToSubject do no harm; of two Map records the later one
    /// decides; null is skipped and "map" does not match "Map". Text cut off midway and an object
    /// without Records each log one error, and the tutorial then opens as if nothing were stored.
    /// </summary>
    [Theory]
    [InlineData("""{"Records":[{"Id":"Gone","IsUnlocked":false},{"Id":"Map","IsUnlocked":true,"HowToSubject":{"a":[1]}}]}""", false, 0)]
    [InlineData("""{"Records":[{"Id":"Map","IsUnlocked":true},{"Id":"Map","IsUnlocked":false}]}""", true, 0)]
    [InlineData("""{"Records":[null,{"Id":"map","IsUnlocked":true}]}""", true, 0)]
    [InlineData("""{"Records":[{"Id":"Map","IsUnlocked":true},""", true, 1)]
    [InlineData("{}", true, 1)]
    public void Stored_states_are_matched_by_identifier_and_damaged_ones_are_only_logged(string stored, bool opens, int errors)
    {
        var options = new HostOptions { ShowsTutorials = true, Disk = { Values = { ["TutorialTrigger"] = stored } } };
        using var game = TestGame.Start(options: options).ChooseUntilFree().Settle(APause);

        Assert.Equal((opens, errors), (Shown(game) is not null, game.Errors.Count()));
    }

    /// <summary>The subject and the page counter, or none while the viewer is closed.</summary>
    private static string? Shown(TestGame game) => game.Scene.Root.FindActive<HowToPlayPanel>() is { Subject: { } subject }
        ? $"{subject.Owner.Name} {((Label)game.Find("Viewer/Counter")).Text}"
        : null;
}

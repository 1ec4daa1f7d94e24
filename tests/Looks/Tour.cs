/*
 * Drives one game from the title to its endings and calls look at each stop, in the middle of the
 * walk, so that a test can check or photograph the screen. Walk sets the order, and it matters:
 * Title starts the game that Chapters plays to the credits, and Menus begins by leaving those
 * credits. Most stops are made by See, SeeUnderPointer or Reword, which all parts of the class
 * share. Whatever look changes in the game, such as the window size, is still changed when the
 * walk goes on.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.HowToPlay;
using LanternPost.Game.Screens.UI;
using LanternPost.Game.Settings;
using LanternPost.Tests.Playthrough;

namespace LanternPost.Tests.Looks;

/// <summary>Walks through every screen and state of the shipped game, and through every text that each place can show.</summary>
internal sealed partial class Tour(TestGame game, Action<Stop> look)
{
    /// <summary>Long enough for a paragraph to be typed, its column to scroll, and the tabs to come in.</summary>
    private const float RestingTime = 2.4f;

    private DataBase Records => game.Content.DataBase;

    /// <summary>
    /// Replaces any frame time in the options with the one of the Player that Chapters uses for the
    /// story.
    /// </summary>
    public static TestGame Launch(HostOptions options) => TestGame.Launch(options: options with { FrameTime = Player.QuickFrame });

    public void Walk()
    {
        Title();
        Chapters();
        Credits();
        Menus();
        HowToPlay();
        Bag();
        PlainChoice();
        Doom();
        Tables();
        Endings();
        // Checked last, so that errors from every step count. An empty list passes as well.
        Assert.All(game.Errors, error => Assert.Equal("THIS IS THE END", error));
    }

    private void Title()
    {
        See("title-first");
        game.Click("UI/Settings");
        // The widget names are built from the enum, so each of its members needs a tab named after
        // it.
        foreach (var tab in Enum.GetValues<SettingsSubPanelID>())
        {
            game.Click($"Settings/Tab_{tab}");
            See($"settings-{tab}");
        }

        // English steps one way and every other language the other, so that there is a neighbour
        // to change to whichever language the tour was launched in.
        game.Click("Settings/Tab_Text").Click("Settings/Language/" + (game.Stage.Translations.CurrentLanguage == "English" ? "Right" : "Left"));
        See("settings-changed");
        foreach (var (row, terms) in new[] { ("Language", "LanguageType_"), ("TextSize", "FontSize_"), ("TextStyle", "FontStyleType_") })
            Reword((Label)game.Find($"Settings/{row}/Choice"), Terms("Settings/" + terms));

        game.Key(Key.Escape).Click("MainMenu/UI/NewGame");
        // Calls look directly, because See would first wait 2.4 seconds, in which the loading
        // screen could pass.
        look(new Stop("loading"));
    }

    private void Menus()
    {
        game.Click("Credits/Exit");
        See("title");
        game.Scene.Root.Get<Notice>()!.Show("UI/Notice_NotSaved");
        See("notice");
        Reword(LabelOf("UI/Notice_NotSaved"), Terms("UI/Notice_"));
        // Chapters has left a played game behind, so a new one now asks before overwriting it.
        game.Click("Notice/close").Click("MainMenu/UI/NewGame");
        See("popup-overwrite");

        // Waits 4.8 seconds, since the next lines need the first choice and the first paragraph to
        // be there.
        game.Click("UI/Overwrite_Accept").Settle(2 * RestingTime);
        var options = Records.StoryCards.OfType<StoryCard>().SelectMany(card => card.CardContinueOptions).Select(option => option.Key);
        Reword(LabelOf(game.OpenChoices[0]), options);
        Reword(LabelOf(game.Paragraphs[0]), Records.StoryCards.Select(card => card.storyPartText.pId));

        game.ChooseUntilFree().Context.AppFlow.uiManager.OpenPopup(PopupID.GENERIC, null);
        See("popup");
        game.Click("Popup/UI/Close").Key(Key.Escape);
        // The pause menu stays open, because HowToPlay starts from a button on it.
        See("pause");
    }

    private void HowToPlay()
    {
        var viewer = game.Click("UI/HowToPlay").Scene.Root.FindAll<HowToPlayPanel>().Single();
        foreach (var subject in game.Content.Tutorials)
        {
            // The page number is counted here and not read from the viewer, so the names are right
            // only while each call below moves on by one page.
            for (var page = 1; page <= subject.Pages.Count; page++)
            {
                See($"how-to-{subject.Name}-{page}");
                viewer.OnNextScreenCliced();
            }

            game.Click("NextSubject");
        }

        game.Click("Viewer/close");
    }

    private void Credits()
    {
        See("credits");
        // The waits add up, each with the 2.4 seconds of See: the three stops come about 9.4, 40.8
        // and 63.2 seconds after the first.
        foreach (var (name, seconds) in new[] { ("credits-chapter", 7), ("credits-made-with", 29), ("credits-end", 20) })
        {
            game.Wait(seconds);
            See(name);
        }
    }

    private void Endings()
    {
        var ending = game.Content.Ending;
        foreach (var option in ending.Choices.Append(ending.GiveNothing).Append(ending.HaveNothing))
        {
            // Each ending gets a game of its own. The one for having nothing needs an empty bag,
            // while the others get the same four items to choose from.
            game.ExitToMenu().NewGame().Give(option == ending.HaveNothing ? [] : ["Horn", "PearTree", "Handbell", "FilledPen"]);
            game.Context.StartEndingScreen();
            if (option == ending.Choices[0])
                See("ending-choice");
            game.Settle(RestingTime).Click(option.optionKey.pId).Settle(RestingTime);
            // A slash in the key would make a folder of its first half in the gallery.
            See(option.optionKey.pId.Replace('/', '-'));
        }
    }

    /// <summary>Takes the pointer out of the way and lets the screen come to rest.</summary>
    private void See(string name, bool isRewording = false)
    {
        game.MoveTo(Vector2.One);
        game.Wait(RestingTime);
        look(new Stop(name.ToLowerInvariant(), isRewording));
    }

    /// <summary>
    /// Leaves the pointer on the widget, unlike See, so that what appears under it stays visible to
    /// look. It settles without the longer rest.
    /// </summary>
    private void SeeUnderPointer(string name, Widget widget, bool isRewording = false)
    {
        game.MoveTo(game.Reach(widget));
        game.Settle();
        look(new Stop(name, isRewording));
    }

    /// <summary>Puts each of the terms in a label's place in turn.</summary>
    private void Reword(Label label, IEnumerable<string> terms)
    {
        var original = label.Text;
        var known = terms.Where(game.Stage.Translations.HasTerm).Distinct().ToList();
        // Terms without a translation were dropped above, so a misspelt prefix would otherwise
        // pass without showing anything.
        Assert.NotEmpty(known);
        foreach (var term in known)
        {
            label.Text = game.Stage.Translations.Translate(term);
            game.Step(2);
            // Two frames have run since the text was set. Had something written the label's own
            // text back, look would be judging the wrong words.
            Assert.Equal(game.Stage.Translations.Translate(term), label.Text);
            look(new Stop(term, IsRewording: true));
        }

        label.Text = original;
        game.Step(2);
    }

    /// <summary>
    /// Takes the last match if several labels show the term, and throws if none does.
    /// </summary>
    private Label LabelOf(string term) => (Label)game.Showing<LocalizedText>().Last(text => text.Key == term).Owner;

    private IEnumerable<string> Terms(string prefix) =>
        game.Stage.Translations.Terms.Where(term => term.StartsWith(prefix, StringComparison.Ordinal));
}

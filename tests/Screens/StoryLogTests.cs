/*
 * Tests the story column: the paragraphs and option buttons that cards add to it, the picture
 * beside it, its replay from a save and its scrolling. The constructor leaves an empty column, and
 * the tests then put cards built by Card into it. Play waits for the column to settle after a
 * card, whereas PlaySteps does not, which matters where fading is checked. In the scroll view, a
 * vertical position of 0 is the end of the column.
 */
using System.Numerics;
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;
using LanternPost.Game.Scenes;

namespace LanternPost.Tests.Screens;

public sealed class StoryLogTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each test and each case, so no game is shared.
    /// </summary>
    private readonly TestGame _game = TestGame.Start();

    public StoryLogTests()
    {
        // The opening choice is made first and its text cleared away, so the tests count only
        // their own paragraphs and buttons.
        _game.Click(_game.OpenChoices[0]);
        _game.Context.AppFlow.storyBoard.ClearStoryBoard();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_card_offers_the_options_that_hold_and_a_choice_settles_every_open_button()
    {
        var stamina = _game.Model.CurrentStaminaPoints;
        // The condition of the second option never holds, so it must appear neither as a button
        // nor in the history.
        Play(Card("Door", new SingleOption("Knock"), new SingleOption("Unlock", InspectorCondition.Never)));
        Play(Card("Window", new SingleOption("Climb", null, new GainStaminaAction(1)), new SingleOption("Leave")));
        // A card leaves two entries and each offered option three: 2 + 3 for Door and 2 + 3 + 3
        // for Window make 13.
        Assert.Equal(
            ["Door", "", "Knock", "", "", "Window", "", "Climb", "", "", "Leave", "", ""],
            _game.Context.History.Select(entry => entry.keyText));
        // The older paragraph fades as soon as a newer one follows it.
        Assert.Equal([Theme.FadedInk, Theme.Story.Color], ParagraphLabels().Select(label => label.Color));

        // Two clicks must bring one point of stamina, not two.
        _game.Click("Climb").Click("Climb");

        Assert.Empty(_game.OpenChoices);
        // The button that was chosen stays as part of the story, while open ones vanish, including
        // Knock on the earlier card.
        Assert.Equal([false, true, false], ((string[])["Knock", "Climb", "Leave"]).Select(_game.IsShown));
        Assert.Equal(stamina + 1, _game.Model.CurrentStaminaPoints);
        Assert.False(_game.Context.AppFlow.realisationPanel.IsActive);
    }

    [Fact]
    public void A_choice_puts_the_picture_away_before_its_actions_so_that_a_card_they_play_shows_its_own()
    {
        var next = Card("Yard", new SingleOption("Look"));
        // The animation is borrowed from the first card in the content that has one.
        next.ScreenAnimation = _game.Content.DataBase.StoryCards.First(card => card.ScreenAnimation is not null).ScreenAnimation;
        Play(Card("Gate", new SingleOption("Open", null, new PlayStoryCardAction(next))));

        _game.Click("Open").Click("Open").Settle();

        Assert.Equal(["Look"], _game.OpenChoices);
        // Had the picture been put away after the actions, it would have taken the new card's
        // picture with it.
        Assert.True(_game.Context.AppFlow.realisationPanel.IsActive);
    }

    [Theory]
    [InlineData(false, false, "Drink [+3<size=32><sprite=0></size>]")]
    [InlineData(true, false, "Drink [+1<size=32><sprite=0></size>]")]
    [InlineData(true, true, "Drink")]
    public void An_option_shows_the_first_gain_that_is_not_hidden(bool cardHides, bool optionHides, string label)
    {
        var next = Card("Cup");
        // The card played by the option gives 3 and comes before the option's own gain of 1. So 3
        // is shown when nothing is hidden, 1 when the card hides its gain, and no number when both
        // do.
        next.backendActions.relatedActions.Add(new GainStaminaAction(3) { HideStaminaInfo = cardHides });

        Play(Card("Inn", new SingleOption("Drink", null, new PlayStoryCardAction(next), new GainStaminaAction(1) { HideStaminaInfo = optionHides })));

        Assert.Contains(label, _game.Texts);
    }

    [Fact]
    public void A_new_paragraph_fades_in_but_a_continued_log_shows_at_once_and_at_its_end()
    {
        PlaySteps();
        // PlaySteps has not settled, so the paragraphs are still caught at the start of their
        // fade.
        Assert.All(ParagraphLabels(), label => Assert.Equal(0, label.Reveal));
        _game.Settle(1);
        Assert.All(ParagraphLabels(), label => Assert.Equal(1, label.Reveal));

        _game.Context.InvokeAutoSaveByForce("test");
        // The button is clicked directly and nothing settles before the check, so a fade in the
        // continued log would be seen.
        _game.ExitToMenu().ClickAt(_game.Reach(_game.Find("MainMenu/UI/Continue")));

        Assert.Equal(Enumerable.Repeat(1f, 30), ParagraphLabels().Select(label => label.Reveal));
        Assert.True(_game.Find("StoryColumn/Scroll") is ScrollView { Range: > 0, VerticalPosition: 0 });
    }

    [Fact]
    public void A_story_record_of_a_kind_the_game_does_not_know_is_logged_and_the_rest_is_replayed()
    {
        PlaySteps();
        _game.Context.InvokeAutoSaveByForce("test");
        var paragraphs = ParagraphLabels().Count();
        // Turns the records of kind 1 in the save into kind 7, which the game doesn't know.
        // Without a match the save would stay whole and the warning below would be missing.
        _game.Stage.Store.SetString(MemoryPreferenceFile.SaveKey, _game.SavedText!.Replace("\"rt\":1,", "\"rt\":7,"));

        _game.ExitToMenu().Continue();

        // Skipping the unknown records must not cost a paragraph.
        Assert.Equal(paragraphs, ParagraphLabels().Count());
        Assert.Contains(("Corrupted save file : cannot replay a story record of kind 7", LogType.Warning), _game.Logged);
    }

    [Fact]
    public void The_column_read_to_its_end_stays_at_its_end_when_the_window_changes_but_one_read_back_stays_put()
    {
        var scroll = FilledColumn();

        // Narrow and wide windows wrap the text differently, so the length of the column changes
        // each time while its end must stay in view.
        foreach (var window in (Vector2[])[new(640, 1400), new(3000, 400), new(1920, 1080)])
        {
            _game.Display.Size = window;
            _game.Step(3);
            Assert.True(scroll.Offset >= scroll.Range - 1, $"{window}: {scroll.Offset} of {scroll.Range}");
        }

        scroll.VerticalPosition = 0.5f;
        _game.Step(1);
        // What has to hold still is the offset, not the relative position, which shifts when the
        // column's length changes.
        var offset = scroll.Offset;
        _game.Display.Size = new(1600, 900);
        _game.Step(3);
        Assert.InRange(scroll.Offset, offset - 1, offset + 1);
    }

    [Theory]
    [InlineData("Language")]
    [InlineData("TextSize")]
    [InlineData("TextStyle")]
    public void A_new_look_for_the_text_brings_the_column_back_to_its_end(string row)
    {
        var scroll = FilledColumn();
        // Starting halfway shows that the column is really brought to its end and was not simply
        // left there.
        scroll.VerticalPosition = 0.5f;

        _game.Key(Key.Escape).Click("UI/Settings").Click($"Settings/{row}/Right").Click("Settings/Apply").Click("Settings/Back");
        _game.Key(Key.Escape).Settle();

        Assert.True(scroll.Offset >= scroll.Range - 1, $"{scroll.Offset} of {scroll.Range}");
    }

    /// <summary>
    /// The term serves both as the card's name and as the key of its text, so tests can look for it
    /// in either place.
    /// </summary>
    private static StoryCard Card(string term, params SingleOption[] options)
    {
        var card = new StoryCard(term) { storyPartText = new StoryParagraphText(term) };
        card.CardContinueOptions.AddRange(options);
        return card;
    }

    private void PlaySteps()
    {
        // Thirty paragraphs are enough to overflow the view, which the scrolling tests need.
        for (var i = 0; i < 30; i++)
            _game.Context.PlayStoryCard(Card($"Step{i}"));
    }

    /// <summary>A column far longer than its view, read to its end.</summary>
    private ScrollView FilledColumn()
    {
        PlaySteps();
        _game.Settle(2);
        return (ScrollView)_game.Find("StoryColumn/Scroll");
    }

    /// <summary>
    /// Searches the scene anew whenever it is enumerated, so labels rebuilt after a continue are
    /// found too.
    /// </summary>
    private IEnumerable<Label> ParagraphLabels() => _game.FindAll("StoryColumn/Paragraph/Label").Cast<Label>();

    private void Play(StoryCard card)
    {
        _game.Context.PlayStoryCard(card);
        _game.Settle();
    }
}

/*
 * Checks the panel of options that a story card can open. The constructor gives a card two
 * options: Left adds stamina, and Again plays the same card, which opens the offer anew. The spy
 * records the buttons and holds the panels, so the tests can press options and see what remains.
 */
using LanternPost.Game.Core;

namespace LanternPost.Tests.Core;

public sealed class CustomRealisationActionTests : IDisposable
{
    private readonly BareGame _game = BareGame.Started();

    public CustomRealisationActionTests() =>
        Card.customAction = new CustomRealisationAction(new CustomPanelTemplate(
            null,
            [new("Left", null, new GainStaminaAction(5)), new("Again", null, new PlayStoryCardAction(Card))]));

    private StoryCard Card => _game.Story.Inn;

    /// <summary>
    /// Buttons of earlier offers stay in the list, so a second offer in the same scene has indexes
    /// 2 and 3.
    /// </summary>
    private List<SpyButton> Buttons => _game.Spy.Buttons;

    private IReadOnlyList<SceneObject> Panels => _game.Spy.PanelRoot.Children;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Hovering_lights_an_option_and_choosing_it_runs_its_action_and_removes_the_panel()
    {
        _game.Context.PlayStoryCard(Card);
        Buttons[0].Raise(RegisterEventType.OnHover);
        Assert.Equal([true, false], Panels[0].Children.Select(highlight => highlight.Active));

        Buttons[0].Click();

        // The option adds 5 to the 2 that the player had.
        Assert.Equal(7, _game.Model.CurrentStaminaPoints);
        Assert.Equal([(false, true), (false, false)], Buttons.Select(button => (button.IsOpen, button.WasChosen)));
        Assert.Empty(Panels);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_offer_replaces_the_first(bool fromItsOwnOption)
    {
        _game.Context.PlayStoryCard(Card);
        // Here the replacement is opened from within the click on the first offer, while that
        // offer is still being dealt with.
        if (fromItsOwnOption)
            Buttons[1].Click();
        else
            _game.Context.InvokePlayCardActions(Card);

        Assert.Single(Panels);
        Assert.Equal([false, false, true, true], Buttons.Select(button => button.IsOpen));
        Assert.Equal(fromItsOwnOption, Buttons[1].WasChosen);
        Buttons[2].Click();
        Assert.Empty(Panels);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_open_offer_is_forgotten_when_its_chapter_or_scene_ends(bool sceneEnds)
    {
        _game.Context.PlayStoryCard(Card);
        // Kept before the change, because Buttons may belong to another spy afterwards.
        var stale = Buttons[0];
        if (sceneEnds)
        {
            _game.LeaveForMenu();
            _game.StartNew();
        }
        else
        {
            _game.Context.LoadChapter(_game.Story.Chapter);
        }

        Assert.Empty(Panels);
        _game.Context.InvokePlayCardActions(Card);
        // Counted from the end, this is the first option of the newest offer, however many buttons
        // came before.
        Buttons[^2].Click();
        Assert.True(stale.IsOpen, "A button that went with its log was touched.");
    }
}

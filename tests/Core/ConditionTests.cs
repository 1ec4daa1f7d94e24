/*
 * Checks the conditions that game content uses to ask about the player's progress. Single
 * conditions are asked before and after the event that should fulfil them, and And and Or trees
 * are tried with fixed answers. The tests run on a started BareGame, since HoldsNow takes no model
 * and IsMeet is given one.
 */
using LanternPost.Game.Core;

namespace LanternPost.Tests.Core;

public sealed class ConditionTests
{
    [Fact]
    public void Each_question_follows_the_state_that_it_asks_about()
    {
        using var game = BareGame.Started();
        var (story, context) = (game.Story, game.Context);
        (InspectorCondition Condition, Action MakeTrue)[] cases =
        [
            (new HasEnoughStaminaInspectorConditionn(3), () => context.ChangeStamina(3)),
            (new HasCardInspectorCondition(story.Hook), () => context.AddToInventory(story.Hook, false)),
            (new HasAnyCardOfTagCondition(story.Cord), () => context.AddToInventory(story.Rope, false)),
            (new HasRiddleCardInspectorCondition(story.Face), () => context.AddToInventory(story.Face, false)),
            (new WasCardPlayedInspectorCondition(story.Inn), () => context.PlayStoryCard(story.Inn)),
            (new WasRiddleInspectorSolved(story.Riddle), game.Riddle.MarkAsSolved),
        ];

        foreach (var (condition, makeTrue) in cases)
        {
            Assert.False(condition.HoldsNow, $"{condition.Type} holds too early.");
            makeTrue();
            Assert.True(condition.HoldsNow, $"{condition.Type} does not hold.");
        }
    }

    [Fact]
    public void Trees_combine_their_nodes_and_stop_at_the_first_that_decides()
    {
        using var game = BareGame.Started();
        var (yes, no) = (InspectorCondition.Always, InspectorCondition.Never);
        // A type that is not implemented logs an error when evaluated, which reveals whether a
        // tree got as far as this node.
        var unknown = new InspectorCondition((InspectorCondition.InspectorConditionType)77);

        // Without nodes, And holds and Or does not.
        Assert.True(new AndInspectorCondition().IsMeet(game.Model));
        Assert.False(new OrInspectorCondition().IsMeet(game.Model));
        Assert.False(new AndInspectorCondition(yes, no, unknown).IsMeet(game.Model));
        Assert.True(new OrInspectorCondition(no, new IsNotInspectorCondition(no), unknown).IsMeet(game.Model));
        // The unknown node came last in both trees, so no error means that No settled the And and
        // the negated No settled the Or.
        Assert.Empty(game.Host.Errors);

        Assert.False(unknown.HoldsNow);
        Assert.Equal(["Not implemented condition type: 77"], game.Host.Errors);
    }

    [Fact]
    public void Asking_in_every_frame_allocates_nothing()
    {
        using var game = BareGame.Started();
        InspectorCondition condition = new OrInspectorCondition(
            new HasAnyCardOfTagCondition(game.Story.Cord),
            new HasCardInspectorCondition(game.Story.Rope),
            new WasRiddleInspectorSolved(game.Story.Riddle),
            new FeatureOpenInspectorCondition(FeatureReference.All));
        // Asked once beforehand, so that one-time costs of the first call, such as compilation,
        // are not measured.
        _ = condition.HoldsNow;

        var before = GC.GetAllocatedBytesForCurrentThread();
        var holds = condition.HoldsNow;

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // An Or that is false has asked all four of its nodes, so the measurement covers each of
        // them.
        Assert.False(holds);
    }

    [Fact]
    public void A_missable_card_is_lost_while_its_condition_holds_unless_it_was_gathered()
    {
        using var game = BareGame.Started();
        game.Story.Face.MakeMissable(new WasCardPlayedInspectorCondition(game.Story.Inn));
        Assert.True(game.Story.Face.IsAchievable());

        // Marks the card without playing it through the context, which is enough for the condition
        // to hold.
        game.Story.Inn.MarkAsPlayed();
        Assert.False(game.Story.Face.IsAchievable());

        // The condition still holds here; having the card outweighs it.
        game.Context.AddToInventory(game.Story.Face, fromLoading: false);
        Assert.True(game.Story.Face.IsAchievable());
    }
}

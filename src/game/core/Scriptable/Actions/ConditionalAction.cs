/*
 * Tests the condition once, before the first action, so an action that changes its outcome does
 * not stop those after it.
 */
namespace LanternPost.Game.Core;

/// <summary>Runs its actions in order if the condition holds.</summary>
public sealed class ConditionalAction(InspectorCondition condition, params IEnumerable<BaseAction> actions) : BaseAction
{
    private readonly InspectorCondition _iCondition = condition;
    private readonly List<BaseAction> _actions = [.. actions];

    public InspectorCondition Condition => _iCondition;

    public List<BaseAction> Actions => _actions;

    public override void Execute()
    {
        if (!_iCondition.HoldsNow)
            return;

        // ExecuteIt does not ask IsValidAction, so an action runs here even if it would refuse.
        foreach (var action in _actions)
            action.ExecuteIt();
    }
}

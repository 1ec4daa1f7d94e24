using static LanternPost.Game.Core.InspectorCondition;

namespace LanternPost.Game.Core;

/// <summary>Holds when every node does, and so when there is none. It stops at the first that fails.</summary>
public sealed class AndInspectorCondition(params IEnumerable<InspectorCondition> conditions)
    : BaseInspectorCondition(InspectorConditionType.And)
{
    private readonly InspectorCondition[] _conditions = [.. conditions];

    public IReadOnlyList<InspectorCondition> Conditions => _conditions;

    public override bool IsMeet(GameModel model)
    {
        foreach (var condition in _conditions)
        {
            if (!condition.IsMeet(model))
                return false;
        }

        return true;
    }
}

/// <summary>Holds when some node does. It stops at the first that holds.</summary>
public sealed class OrInspectorCondition(params IEnumerable<InspectorCondition> conditions)
    : BaseInspectorCondition(InspectorConditionType.Or)
{
    private readonly InspectorCondition[] _conditions = [.. conditions];

    public IReadOnlyList<InspectorCondition> Conditions => _conditions;

    public override bool IsMeet(GameModel model)
    {
        foreach (var condition in _conditions)
        {
            if (condition.IsMeet(model))
                return true;
        }

        return false;
    }
}

/// <summary>Holds when its node fails.</summary>
public sealed class IsNotInspectorCondition(InspectorCondition negated) : BaseInspectorCondition(InspectorConditionType.IsNot)
{
    private readonly InspectorCondition _conditions = negated;

    public InspectorCondition Negated => _conditions;

    public override bool IsMeet(GameModel model) => !_conditions.IsMeet(model);
}

using LanternPost.Game.Core;
using static LanternPost.Game.Core.InspectorCondition;

namespace LanternPost.Game.Loading;

/// <summary>What can be told of conditions by their form alone, without a game.</summary>
internal static class ConditionLogic
{
    public static bool IsUnconditional(this InspectorCondition condition) => condition.Type == InspectorConditionType.AlwaysTrue;

    /// <summary>Whether one of them is sure to hold: one that is unconditional, or one that stands beside its negation.</summary>
    public static bool OneAlwaysHolds(this IEnumerable<InspectorCondition> conditions)
    {
        var all = conditions.ToList();
        return all.Exists(condition =>
            condition.IsUnconditional() || (condition._isNotCondition is { } not && all.Exists(other => AreAlike(other, not.Negated))));
    }

    /// <summary>Whether the condition can hold only while an item of the tag is held.</summary>
    public static bool Demands(this InspectorCondition condition, CardTag tag) =>
        condition._hasAnyCardOfTagCondition?.Tag == tag
        || condition._hasCardCondition?.Card.Tag == tag
        || (condition._andCondition?.Conditions.Any(part => part.Demands(tag)) ?? false)
        || (condition._orCondition?.Conditions.All(part => part.Demands(tag)) ?? false);

    private static bool AreAlike(InspectorCondition a, InspectorCondition b) =>
        a.Type == b.Type
        && Subjects(a).SequenceEqual(Subjects(b))
        && Parts(a).Count == Parts(b).Count
        && Parts(a).Zip(Parts(b), AreAlike).All(alike => alike);

    private static IReadOnlyList<InspectorCondition> Parts(InspectorCondition condition) =>
        condition._andCondition?.Conditions
        ?? condition._orCondition?.Conditions
        ?? (condition._isNotCondition is { } not ? [not.Negated] : []);

    private static IEnumerable<object?> Subjects(InspectorCondition condition) =>
    [
        condition._hasStaminaCondition?.RequiredStamina,
        condition._hasCardCondition?.Card,
        condition._hasRiddleCardConditon?.Card,
        condition._hasAnyCardOfTagCondition?.Tag,
        condition._isRiddleSolvedCondition?.Riddle,
        condition._wasCardPlayedCondition?.Card,
        .. condition._featureOpenCondition?.BaseUIs ?? [],
    ];
}

namespace LanternPost.Game.Screens.MonoConditions;

/// <summary>Met when every one of its conditions is, and so when it has none.</summary>
public sealed class AllConditionTrue(params MonoCondition[] conditions) : MonoCondition
{
    private readonly MonoCondition[] _conditions = conditions;

    public override bool IsMeet() => Array.TrueForAll(_conditions, static condition => condition.IsMeet());
}

/// <summary>Met when at least one of its conditions is.</summary>
public sealed class AnyConditionTrue(params MonoCondition[] conditions) : MonoCondition
{
    private readonly MonoCondition[] _conditions = conditions;

    public override bool IsMeet() => Array.Exists(_conditions, static condition => condition.IsMeet());
}

public sealed class NotCondition(MonoCondition condition) : MonoCondition
{
    public override bool IsMeet() => !condition.IsMeet();
}

public sealed class AlwaysTrue : MonoCondition
{
    public override bool IsMeet() => true;
}

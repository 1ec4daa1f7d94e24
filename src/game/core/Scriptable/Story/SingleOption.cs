namespace LanternPost.Game.Core;

/// <summary>One way to go on from a story card, offered while its condition holds.</summary>
public sealed partial class SingleOption(string key = "", InspectorCondition? condition = null, params IEnumerable<BaseAction> actions)
{
    private readonly string _key = key;
    private readonly InspectorCondition _condition = condition ?? InspectorCondition.Always;
    private readonly List<BaseAction> _actions = [.. actions];

    /// <summary>The term of the button's label.</summary>
    public string Key => _key;

    public InspectorCondition Condition => _condition;

    public List<BaseAction> Actions => _actions;
}

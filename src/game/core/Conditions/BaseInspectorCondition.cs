namespace LanternPost.Game.Core;

/// <summary>The test of one kind of <see cref="InspectorCondition"/>, to which it converts by itself.</summary>
public abstract class BaseInspectorCondition(InspectorCondition.InspectorConditionType type)
{
    public InspectorCondition.InspectorConditionType Type => type;

    /// <summary>A writer's note.</summary>
    public string _description { get; init; } = "";

    public static bool IsSetToNull(BaseInspectorCondition? payload) => payload is null;

    public abstract bool IsMeet(GameModel model);
}

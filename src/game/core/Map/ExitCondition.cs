namespace LanternPost.Game.Core;

/// <summary>A way out of a chapter that the hold button offers while the condition holds.</summary>
public sealed record ExitCondition(InspectorCondition Condition, BaseAction Action);

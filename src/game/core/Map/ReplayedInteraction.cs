namespace LanternPost.Game.Core;

/// <summary>What a used sector does while the condition holds.</summary>
public sealed record ReplayedInteraction(InspectorCondition condition, BaseLocationPartReplayed? action);

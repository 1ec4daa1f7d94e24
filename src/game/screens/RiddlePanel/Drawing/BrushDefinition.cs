namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>A tool's size and opacity, both from 0 to 1, as the drawing surface takes them.</summary>
public sealed record BrushDefinition(float size, float opacity);

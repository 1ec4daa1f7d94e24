namespace LanternPost.Game.Core;

/// <summary>The timing of a fade, in seconds.</summary>
public readonly record struct TransitionSettings(float Duration, float Delay = 0);

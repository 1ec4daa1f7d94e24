namespace LanternPost.Game.Core;

/// <summary>The developer console's set of actions, which the game loop keeps for the length of the scene.</summary>
public interface IDebugActions;

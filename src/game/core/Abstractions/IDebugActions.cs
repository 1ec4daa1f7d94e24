namespace LanternPost.Game.Core;

/// <summary>A set of the developer console's actions, which the game loop holds for the length of the scene; the console makes its own.</summary>
public interface IDebugActions;

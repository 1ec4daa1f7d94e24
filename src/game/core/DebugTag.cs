namespace LanternPost.Game.Core;

/// <summary>The subjects on which diagnostic lines can be switched on.</summary>
public enum DebugTag
{
    Default = 0,
    GameContext = 1,
    SaveSystem = 2,
    AdaptiveMusicSystem = 3,
    AchievementSystem = 4,
    Steam = 10,
    ToDoStuff = 100,
}

public readonly record struct DebugLevel(DebugTag tag, bool enabled);

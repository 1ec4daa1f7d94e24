namespace LanternPost.Game.Core;

/// <summary>Covers the screen while story text is being typed.</summary>
public interface IInputBlocker : IFeature
{
    void OnInputStateChanged(InputState state);
}

public enum InputState
{
    Normal = 0,
    StoryTyping = 1,
    InputBlocked = 2,
}

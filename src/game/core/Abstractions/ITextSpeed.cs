namespace LanternPost.Game.Core;

/// <summary>How fast the player wants story text to appear.</summary>
public interface ITextSpeed
{
    event Action<int>? OnTextSpeedChanged;

    int TextSpeed { get; }
}

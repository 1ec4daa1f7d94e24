namespace LanternPost.Game.Screens.StoryBoard;

/// <summary>The space between two entries of a story column.</summary>
public sealed class StoryDivider : Component
{
    public void Initialize()
    {
    }
}

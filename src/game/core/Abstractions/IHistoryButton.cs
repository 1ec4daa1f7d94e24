namespace LanternPost.Game.Core;

/// <summary>A decision button of the story log, as the save file sees it.</summary>
public interface IHistoryButton
{
    bool IsAlive { get; }

    bool WasChosen { get; }
}

namespace LanternPost.Game.Core;

/// <summary>The table on which a riddle is solved.</summary>
public interface IRiddleTable : IFeature
{
    /// <param name="riddle">An unsolved riddle.</param>
    /// <param name="onClose">Called once, with whether the riddle was solved; it is what closes the table.</param>
    void OpenRiddlePanel(RiddleState riddle, Action<RiddleState, bool> onClose);

    void CloseRiddleTable(RiddleState riddle);
}

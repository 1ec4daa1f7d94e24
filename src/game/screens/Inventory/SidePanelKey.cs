namespace LanternPost.Game.Screens.Inventory;

/// <summary>
/// The I key, which both side panels hear. It opens them together and shuts them together; with only one of them open, it shuts
/// that one, where each toggling on its own would swap the two and leave the player facing the panel that they meant to put away.
/// </summary>
public sealed class SidePanelKey
{
    private readonly List<SidePanel> _panels = [];
    private int _frame = -1;
    private bool _shuts;

    public void Join(SidePanel panel)
    {
        _panels.Add(panel);
        panel.SharedKey = this;
    }

    /// <summary>Decided once a frame, from how the panels stood before either of them answered the key.</summary>
    internal bool Shuts(int frame)
    {
        if (frame != _frame)
            (_frame, _shuts) = (frame, _panels.Exists(static panel => panel.IsActive));
        return _shuts;
    }
}

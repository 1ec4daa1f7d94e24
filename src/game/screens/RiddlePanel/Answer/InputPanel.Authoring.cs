namespace LanternPost.Game.Screens.RiddlePanel;

public sealed partial class InputPanel
{
    /// <summary>Takes every cell below the panel, hidden ones too.</summary>
    public void Fill() => characters = [.. Owner.FindAll<Character>()];
}

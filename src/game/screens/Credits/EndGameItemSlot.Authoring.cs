namespace LanternPost.Game.Screens.Credits;

public sealed partial class EndGameItemSlot
{
    /// <summary>Shows the option's picture whether or not it is on offer.</summary>
    public void SetImageEditor() => _screen.StartScreen(_option.animation);
}

using LanternPost.Engine.Canvas;

namespace LanternPost.Game.Screens.UI;

/// <summary>The popup that a card can open: a text, and a button that closes it.</summary>
public sealed class GenericPopup(Button closeButton) : BaseUI
{
    protected override void AssignCallbacks() => closeButton.Clicked += Dismiss;

    protected override void UnassignCallbacks() => closeButton.Clicked -= Dismiss;

    private void Dismiss() => manager?.CloseCurrentPopup();
}

using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Widgets;

/// <summary>The pair of buttons that switch the highlights of all the map's sectors on and off; one shows at a time.</summary>
public sealed class AdditionalButtonsPanel(Button turnOnHighlightButton, Button turnOffHighlightButton) : Component
{
    public void SwitchToggle()
    {
        if (GameContext.I is not { } game)
            return;

        game.ForceToggleHighlight = !game.ForceToggleHighlight;
        turnOnHighlightButton.Owner.Active = !game.ForceToggleHighlight;
        turnOffHighlightButton.Owner.Active = game.ForceToggleHighlight;
    }

    protected override void OnStarted()
    {
        turnOnHighlightButton.Clicked += SwitchToggle;
        turnOffHighlightButton.Clicked += SwitchToggle;
    }
}

using LanternPost.Game.Core;
using LanternPost.Game.Screens.Buttons;
using LanternPost.Game.Screens.Pictures;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>A card's picture, enlarged.</summary>
public sealed class RiddleInspectionViewerPanel(SceneObject panelRoot, Fader fader, UIButton closeButton, AnimatedVisionScreen visionScreen)
    : RiddleViewerPanel(panelRoot, fader, closeButton)
{
    public override void Populate(RiddleCard card)
    {
        visionScreen.StartScreen(card.GetSpriteAnimation());
        Show();
    }
}

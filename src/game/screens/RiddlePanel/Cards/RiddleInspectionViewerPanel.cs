using LanternPost.Engine.Assets;
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Buttons;
using LanternPost.Game.Screens.Pictures;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>A card's picture, enlarged.</summary>
public sealed class RiddleInspectionViewerPanel(SceneObject panelRoot, Fader fader, UIButton closeButton, AnimatedVisionScreen visionScreen)
    : RiddleViewerPanel(panelRoot, fader, closeButton)
{
    /// <summary>Turned as the card is turned on the table.</summary>
    public required Widget _picture { private get; init; }

    public override void Populate(RiddleCard card) => Populate(card, upperSide: null, turn: 0);

    /// <summary>
    /// Shows the card as it lies: a card that was flipped or turned to be read is enlarged to be read the same way.
    /// </summary>
    /// <param name="upperSide">The other side, when that is the one uppermost.</param>
    /// <param name="turn">The card's turn on the table, in degrees.</param>
    public void Populate(RiddleCard card, Sprite? upperSide, float turn)
    {
        visionScreen.StartScreen(upperSide is null ? card.GetSpriteAnimation() : new SpriteScreenAnimation(upperSide.Name, new SpriteScriptable(upperSide)));
        _picture.Rotation = turn;
        Show();
    }
}

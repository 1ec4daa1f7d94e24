using LanternPost.Game.Core;
using LanternPost.Game.Screens.Pictures;

namespace LanternPost.Game.Screens.Inventory;

/// <summary>Shows a card's picture in a slot or a row.</summary>
public sealed class ItemDisplayer(VisionScreen visionScreen) : Component
{
    private readonly VisionScreen _visionScreen = visionScreen;

    public void Populate(ItemCard card) => _visionScreen.StartScreen(card.cardAnimation);

    public void Populate(RiddleCard card) => _visionScreen.StartScreen(card.GetSpriteAnimation());
}

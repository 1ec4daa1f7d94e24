using LanternPost.Engine.Assets;
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>Lays a card on its own background, or on one of several papers picked at random.</summary>
public sealed class SlotBackgroundSelector(Image image, IReadOnlyList<Sprite?> sprites) : Component
{
    public void SelectBackground(RiddleCard? card) =>
        image.Sprite = card?.CustomRiddleSlotBackground ?? sprites[Stage.Random.Next(sprites.Count)];
}

using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;

namespace LanternPost.Game.DevTools;

/// <summary>Puts its item into the running game's bag.</summary>
public sealed class DebugMode_ItemButton(Image icon, Label label) : DebugMode_Button
{
    private ItemCard? _itemCard;

    public void Initialize(ItemCard card)
    {
        _itemCard = card;
        label.Text = card.ItemId;
        icon.Sprite = card.cardAnimation?.GetSprite();
    }

    public override void ButtonClicked()
    {
        if (_itemCard is not null)
            GameContext.I?.AddToInventory(_itemCard, fromLoading: false);
    }
}

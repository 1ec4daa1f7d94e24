/*
 * Puts the icon of a card's tag on an image, hiding the root for an item without a tag.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Inventory;

/// <summary>Shows the icon of a card's tag.</summary>
public sealed class ItemTypeIcon(SceneObject root, Image icon)
{
    private readonly SceneObject _root = root;
    private readonly Image _icon = icon;

    public void Populate(ItemCard card)
    {
        _root.Active = card.Tag is not null;
        _icon.Sprite = card.Tag?.Icon;
    }

    /// <summary>
    /// Without an icon the old sprite stays, and the root is left as it is.
    /// </summary>
    public void Populate(RiddleCard card)
    {
        if (card.Tag?.Icon is { } sprite)
            _icon.Sprite = sprite;
    }
}

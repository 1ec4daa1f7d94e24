using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;

namespace LanternPost.Game.DevTools;

/// <summary>The widgets of a console row for a card.</summary>
public sealed record CardRowView(Label Name, Image Icon, Button Add, Label AddText, Button Remove, Label RemoveText);

/// <summary>A console row that gives a card to the player or takes it away.</summary>
public abstract class DDC_CardRecord(CardRowView view) : Component
{
    private readonly Label _itemName = view.Name;
    private readonly Button _addButton = view.Add;
    private readonly Label _addButtonText = view.AddText;
    private readonly Button _removeButton = view.Remove;
    private readonly Label _removeButtonText = view.RemoveText;
    private readonly Image _itemIcon = view.Icon;

    protected void Fill(string id, BaseScreenAnimation? picture, Action add, Action remove)
    {
        _itemName.Text = id;
        _addButtonText.Text = "Add";
        _addButton.Clicked += add;
        _removeButtonText.Text = "Remove";
        _removeButton.Clicked += remove;
        _itemIcon.Sprite = picture?.GetSprite();
    }
}

/// <summary>The row of an item.</summary>
public sealed class DDC_ItemRecord(CardRowView view) : DDC_CardRecord(view)
{
    public void LoadIt(ItemCard card) => Fill(card.ItemId, card.cardAnimation, card.AddToInventory, card.RemoveFromInventory);
}

/// <summary>The row of a riddle card, which shows no tag.</summary>
public sealed class DDC_RiddleRecord(CardRowView view, Image itemTag) : DDC_CardRecord(view)
{
    private readonly Image _itemTag = itemTag;

    public void LoadIt(RiddleCard card)
    {
        Fill(card.ItemId, card.GetSpriteAnimation(), card.AddToInventory, card.RemoveFromInventory);
        _itemTag.Active = false;
    }
}

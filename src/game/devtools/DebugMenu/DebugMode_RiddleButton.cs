using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;

namespace LanternPost.Game.DevTools;

/// <summary>Gives its riddle card to the running game.</summary>
public sealed class DebugMode_RiddleButton(Image icon, Label label) : DebugMode_Button
{
    private RiddleCard? _riddleCard;

    public void Initialize(RiddleCard card)
    {
        _riddleCard = card;
        label.Text = card.ItemId.Replace("CardAnimation_", "", StringComparison.Ordinal);
        icon.Sprite = card.GetSpriteAnimation()?.GetSprite();
    }

    public override void ButtonClicked()
    {
        if (_riddleCard is not null)
            GameContext.I?.AddToInventory(_riddleCard, fromLoading: false);
    }
}

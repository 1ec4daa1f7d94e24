/*
 * Shows a riddle card under a shortened id, and hands the card to the running game, if any, when
 * clicked.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;

namespace LanternPost.Game.DevTools;

/// <summary>Gives its riddle card to the running game.</summary>
public sealed class DebugMode_RiddleButton(Image icon, Label label) : DebugMode_CardButton(icon, label)
{
    public RiddleCard? _riddleCard { get; private set; }

    public void Initialize(RiddleCard card)
    {
        _riddleCard = card;
        // An id such as "CardAnimation_Moon" is shown as "Moon"; one without that text stays
        // whole.
        Fill(card.ItemId.Replace("CardAnimation_", "", StringComparison.Ordinal), card.GetSpriteAnimation(),
            () => GameContext.I?.AddToInventory(card, fromLoading: false));
    }
}

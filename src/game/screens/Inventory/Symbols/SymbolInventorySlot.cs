/*
 * Ties one riddle to a button and two images: Populate fills them and adds the click handler, and
 * destruction removes the button's listeners.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Inventory;

/// <summary>A riddle's symbol over its picture.</summary>
public sealed class SymbolInventorySlot(Button button, Image foregroundImage, Image backgroundImage) : Component
{
    private RiddleScriptable? riddleScriptable;

    public RiddleScriptable? RiddleScriptable => riddleScriptable;

    public void Populate(RiddleScriptable riddle, Action onClick)
    {
        riddleScriptable = riddle;
        Owner.Name = "Symbol : " + riddle.name;
        // Adds to the handlers already there, so populating the same slot twice would run both on
        // one click.
        button.Clicked += onClick;
        foregroundImage.Sprite = riddle.RiddleSymbol?.Icon;
        backgroundImage.Sprite = riddle.GetSolvingSpriteAnimation();
    }

    protected override void OnDestroyed() => button.RemoveAllListeners();
}

using LanternPost.Engine.Canvas;

namespace LanternPost.Game.Screens.Widgets;

/// <summary>Draws the side panel whose tab was clicked last above the other.</summary>
public sealed class InventoryHolder(Button inventoryButton, Button symbolsButton, SceneObject inventoryTransform, SceneObject symbolsTransform)
    : Component
{
    public void InventoryClicked() => symbolsTransform.SendToBack();

    public void SymbolsClicked() => inventoryTransform.SendToBack();

    protected override void OnStarted()
    {
        inventoryButton.Clicked += InventoryClicked;
        symbolsButton.Clicked += SymbolsClicked;
    }
}

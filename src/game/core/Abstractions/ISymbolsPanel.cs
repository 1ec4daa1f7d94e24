namespace LanternPost.Game.Core;

/// <summary>The side panel that reopens unsolved riddles.</summary>
public interface ISymbolsPanel : IFeature
{
    void Clear();

    void RemoveItemFromInventory(RiddleCard card);

    /// <summary>Closes the drawer at once, without its slide.</summary>
    void ForceCloseInventory();
}

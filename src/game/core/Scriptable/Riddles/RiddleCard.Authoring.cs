/*
 * Passes the riddle card on to the authoring context, and does nothing when that is null.
 */
namespace LanternPost.Game.Core;

public sealed partial class RiddleCard
{
    public void AddToInventory() => GameContext.WhileAuthoring?.AddToInventory(this, fromLoading: false);

    public void RemoveFromInventory() => GameContext.WhileAuthoring?.RemoveFromInventory(this);
}

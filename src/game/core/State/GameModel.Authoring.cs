/*
 * Adds cards through GameContext rather than straight to the lists, so the screens hear of it;
 * without a context nothing happens.
 */
namespace LanternPost.Game.Core;

public sealed partial class GameModel
{
    public static bool OnlyShowInRuntime() => I is not null;

    public void EditorAddItem(ItemCard card) => GameContext.I?.AddToInventory(card, fromLoading: false);

    public void EditorAddRiddle(RiddleCard card) => GameContext.I?.AddToInventory(card, fromLoading: false);
}

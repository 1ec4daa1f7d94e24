/*
 * Joins names and ids with underscores into the keys by which saved records find their content
 * again, so changing a form leaves existing saves unmatched.
 */
namespace LanternPost.Game.Core;

/// <summary>What stored data calls each record.</summary>
public static class SaveParser
{
    public static string ComposeRiddleId(RiddleScriptable riddle) => riddle.name + "_" + riddle.RiddleId;

    public static string ComposeRiddleCardId(RiddleCard card) => card.name + "_" + card.ItemId;

    public static string ComposeItemCardId(ItemCard card) => card.name + "_" + card.ItemId;

    /// <summary>
    /// A riddle named "door" with RiddleId 4 gives "door_4_texture".
    /// </summary>
    public static string ComposeTextureId(RiddleScriptable riddle) => ComposeRiddleId(riddle) + "_texture";
}

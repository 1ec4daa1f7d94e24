/*
 * Takes its terms from StoryParagraphText.GetIDs, which reads the current translation table.
 */
namespace LanternPost.Game.Core;

public sealed partial class SingleOption
{
    public static IEnumerable<string> GetIDs() => StoryParagraphText.GetIDs();
}

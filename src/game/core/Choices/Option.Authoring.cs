/*
 * Offers the story paragraphs' identifiers as those of options.
 */
namespace LanternPost.Game.Core;

public sealed partial class Option
{
    public static IEnumerable<string> GetIDs() => StoryParagraphText.GetIDs();
}

/*
 * Copies the paragraph IDs of StoryParagraphText into a new list.
 */
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.StoryBoard;

public static partial class ParagraphUtils
{
    public static List<string> GetIDs() => [.. StoryParagraphText.GetIDs()];
}

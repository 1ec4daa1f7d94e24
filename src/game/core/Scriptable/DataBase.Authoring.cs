/*
 * Points InitialChapter at the first listed chapter, or at null when Chapters is empty.
 */
namespace LanternPost.Game.Core;

public sealed partial class DataBase
{
    public void ForceReset() => InitialChapter = Chapters.FirstOrDefault();
}

using System.Text.RegularExpressions;
using LanternPost.Game.Loading;

namespace LanternPost.Tests.Loading;

public sealed partial class AuthoringGuideTests
{
    [Fact]
    public void The_chapter_in_the_guide_works_word_for_word()
    {
        using var copy = new ContentCopy();
        var guide = File.ReadAllText(Path.Combine(Repository.Root, "docs", "authoring.md"));
        foreach (Match step in Step().Matches(guide))
            Follow(copy[step.Groups["file"].Value], step.Groups["kind"].Value, step.Groups["text"].Value);

        var (content, faults) = ContentLoader.Load(copy.Folder);
        Assert.Empty(faults);

        using var game = TestGame.Start(content);
        game.ClickSector("R_2_2").Click("Story/Counter_Ring").ClickSector("R_2_3");
        Assert.Equal(["Story/DepotArrival", "Story/Counter", "Story/CounterRung", "Story/Locker"], game.Paragraphs);

        game.Hold("Exit/Leave");
        Assert.Equal("Village", game.Context.GetCurrentStoryChapter!.name);
        Assert.Empty(game.Errors);
    }

    private static void Follow(string file, string kind, string text)
    {
        if (kind == "diff")
        {
            var changes = text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Chunk(2);
            text = changes.Aggregate(File.ReadAllText(file), (whole, change) =>
            {
                Assert.True(whole.Contains(change[0][1..]), $"the guide's change to {Path.GetFileName(file)} no longer finds: {change[0][1..]}");
                return whole.Replace(change[0][1..], change[1][1..]);
            });
        }

        File.WriteAllText(file, text);
    }

    [GeneratedRegex(@"`(?<file>content/[^`]+)`:\n\n```(?<kind>\w+)\n(?<text>[^`]*)```")]
    private static partial Regex Step();
}

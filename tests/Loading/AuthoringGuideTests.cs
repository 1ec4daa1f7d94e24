/*
 * Follows the authoring guide to the letter: each step found in its text is applied to a copy of
 * the content, which must then load without faults and play through as the guide's chapter. Step
 * finds the file name and code block of each step, and Follow writes the block out or applies it
 * as a diff.
 */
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
        // Steps run in the guide's order, as a diff may build on what an earlier one wrote.
        foreach (Match step in Step().Matches(guide))
            Follow(copy[step.Groups["file"].Value], step.Groups["kind"].Value, step.Groups["text"].Value);

        var (content, faults) = ContentLoader.Load(copy.Folder);
        Assert.Empty(faults);
        Assert.Equal(["Menu", "Depot", "Village"], content.Sounds.Music.Sections.Take(3).Select(section => section._SectionName));

        using var game = TestGame.Start(content);
        game.ClickSector("R_2_2").Click("Story/Counter_Ring").ClickSector("R_2_3");
        Assert.Equal(["Story/DepotArrival", "Story/Counter", "Story/CounterRung", "Story/Locker"], game.Paragraphs);

        game.Hold("Exit/Leave");
        Assert.Equal("Village", game.Context.GetCurrentStoryChapter!.name);
        Assert.Empty(game.Errors);
    }

    private static void Follow(string file, string kind, string text)
    {
        // A change is a line taken out and the lines put in its place.
        if (kind == "diff")
        {
            var whole = File.ReadAllText(file);
            // Splits before each line that starts with a minus: "-a\n+b\n-c\n+d" gives "-a\n+b"
            // and "-c\n+d".
            foreach (var change in Regex.Split(text.TrimEnd('\n'), @"\n(?=-)"))
            {
                var lines = change.Split('\n');
                var (removed, added) = (lines[0][1..], string.Join('\n', lines[1..].Select(line => line[1..])));
                Assert.True(whole.Contains(removed), $"the guide's change to {Path.GetFileName(file)} no longer finds: {removed}");
                whole = whole.Replace(removed, added);
            }

            text = whole;
        }

        File.WriteAllText(file, text);
    }

    /// <summary>
    /// Only a block right after a backticked content path, a colon and a blank line is a step. Its
    /// text ends at the first backtick, so it cannot contain one.
    /// </summary>
    [GeneratedRegex(@"`(?<file>content/[^`]+)`:\n\n```(?<kind>\w+)\n(?<text>[^`]*)```")]
    private static partial Regex Step();
}

/*
 * Builds a complete little game in a temporary folder, which the loading tests then spoil. The
 * constructor writes the game file, the story, the terms and the pictures; a test changes them
 * through Edit or Write and then calls Load, which reads the folder afresh. Story stays constant,
 * so tests can work out from it where a fault should be.
 */
using LanternPost.Game.Loading;

namespace LanternPost.Tests.Loading;

/// <summary>A content folder with a small game that obeys every rule, for a test to break in one place.</summary>
internal sealed class SmallContent : IDisposable
{
    public const string StoryFile = "story/all.yaml";

    /// <summary>
    /// Tests find their places in this text by exact wording, and Edit demands that the wording
    /// occurs once. A new line that repeats such a wording, or a changed indent, can therefore
    /// break tests that have nothing to do with it.
    /// </summary>
    public const string Story = """
        chapters:
          One: { title: A, location: 1, opening: Start, map: Low }
          Two: { title: A, location: 2, opening: Second, map: High }
        maps:
          Low:
            sectors:
              R_1_1: { card: Fork }
              R_1_2:
                card: Quiet
                marker: { riddle: Lock, retiredBy: [Gate] }
                replays:
                  - { when: { not: { solved: Lock } }, riddle: Clue }
                  - { invoke: { gainStamina: 3 } }
            exits: [ { when: { solved: Lock }, do: [ unloadChapter, { loadChapter: Two } ] } ]
            portals:
              Gate: { at: R_1_1, when: never, do: { loadChapter: Two }, unload: true }
          High:
            sectors:
              R_3_4: { card: Panel }
        cards:
          Start: { text: A, do: [ { setStamina: 2 } ] }
          Second: { text: A, do: [ { gainStamina: 1 } ] }
          Quiet: { text: A, do: [ { checkpoint: Quiet } ] }
          Fork:
            text: A
            picture: layered
            do: [ { take: Rope } ]
            options:
              - { label: A, when: { has: Rope }, do: [ { play: Quiet }, { block: R_1_2 } ] }
              - { label: B, when: { not: { has: Rope } }, do: [ { play: Fork } ] }
          Panel:
            text: A
            panel: { art: plain, options: [ { label: A, highlight: plain, do: startEnding } ] }
          Opened: { text: A, do: [ { removeRiddleCards: [Clue] } ] }
        doomCards:
          Dark:
            text: B
            options:
              - { label: A, stamina: 1 }
              - { label: B, stamina: 4, discard: Cord, afterDiscard: C, when: { hasTag: Cord } }
        tags:
          Cord: { icon: plain }
        items:
          Rope: { picture: plain, tag: Cord, combine: { slots: [Cord], card: Quiet } }
        riddleCards:
          Clue: { picture: layered, missedWhen: { solved: Lock } }
        riddles:
          Lock: { cards: [Clue], locations: [1], picture: plain, symbol: Cord, solved: Opened, answers: [042], hints: [B] }
        ending:
          opening: Start
          toCredits: Start
          giveNothing: { label: A, when: { stamina: 1 }, stages: [Quiet] }
          haveNothing: { label: B, when: { not: { stamina: 1 } }, stages: [Quiet] }

        """;

    private const string Picture = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 3"/>""";

    private readonly TemporaryFolder _folder = new();

    public SmallContent()
    {
        Write("game.yaml", "game: { firstChapter: One, chapters: [One, Two], emptyRiddleCard: plain, lostRiddleCard: plain }");
        Write(StoryFile, Story);
        // Gives the terms A, B and C, which the story uses for its titles, texts, labels and
        // hints.
        Write("text/all.csv", "Term,English,Polish,French,German,Italian,Spanish\nA,a,,,,,\nB,b,,,,,\nC,c,,,,,\nCards/Rope,Rope,Lina,,,,\n");
        // The story names the picture "layered", though only its back and front exist as files, so
        // a picture in layers is covered as well as a plain one.
        foreach (var art in (string[])["plain", "layered.back", "layered.front"])
            Write($"art/{art}.svg", Picture);
    }

    /// <summary>
    /// The subfolder is named content because tests expect places such as content/story/all.yaml:2.
    /// </summary>
    public string Folder => _folder["content"];

    public void Write(string file, string text)
    {
        // An existing file is overwritten and a missing folder is made, so tests can add files
        // such as dioramas/yard.yaml without preparing anything.
        var path = Path.Combine(Folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>Replaces text that stands exactly once in the story.</summary>
    /// <returns>The story as it is now.</returns>
    public string Edit(string was, string now)
    {
        // Text that occurs once splits the story into two parts. None would give one part and two
        // would give three, so a row whose text no longer fits the story fails here and not with a
        // puzzling fault later.
        Assert.Equal(2, Story.Split(was).Length);
        // The edit starts from the constant and not from the file, so a second call undoes the
        // first.
        Write(StoryFile, Story.Replace(was, now));
        return Story.Replace(was, now);
    }

    public LoadResult Load() => ContentLoader.Load(Folder);

    public void Dispose() => _folder.Dispose();
}

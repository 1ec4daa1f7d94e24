/*
 * Loads a small set of content, usually after adding or spoiling a file, and checks the records
 * and faults that come back. A damaged file must come back as faults with a place and a message,
 * never as an exception. SmallContent supplies the folder, Write replaces or adds a file in it,
 * and Load reads the whole folder again, so one test can load several times.
 */
using LanternPost.Game.Core;
using LanternPost.Game.Loading;

namespace LanternPost.Tests.Loading;

public sealed class ContentLoaderTests : IDisposable
{
    private readonly SmallContent _content = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void Names_give_the_same_record_wherever_they_stand_forwards_and_in_circles()
    {
        var (content, faults) = _content.Load();
        var data = content.DataBase;
        // Records are picked by position, so the indexes here depend on the order within the small
        // content.
        var (riddle, map) = (data.Riddles[0], data.InitialChapter!.mapPrefab!);
        var fork = map.Sectors[0].Card;

        Assert.Empty(faults);
        Assert.Same(data.StoryCards[3], fork);
        // The fork's own option plays the fork again, a circle that only works if names are
        // resolved to records that already exist.
        Assert.Same(fork, ((PlayStoryCardAction)fork.CardContinueOptions[1].Actions[0]).StoryCard);
        Assert.Same(data.Items[0], fork.CardContinueOptions[0].Condition._hasCardCondition!.Card);
        Assert.Same(data.Chapters[0].location, Assert.Single(riddle.RelatedLocations));
        Assert.Same(riddle.Cards[0].GetSpriteAnimation(), fork.ScreenAnimation);
        Assert.Same(map.Portals[0], map.Sectors[1].Marker!.RetiredBy[0]);
        // Kept as text: read as a number, the answer would lose its leading zero.
        Assert.Equal(["042"], riddle.ExpectedAnswer.Answers);
    }

    [Fact]
    public void Two_layers_drift_in_a_closed_loop_unless_the_picture_says_otherwise()
    {
        _content.Write("story/pictures.yaml", """
            pictures:
              Still: { art: layered, mask: plain, timeline: { foreground: [ { at: 0 }, { at: 4, x: 30 } ] } }
              Bare: { art: plain, doNotMask: true }
            cards:
              Framed: { text: A, picture: Still }
              Unframed: { text: A, picture: Bare }
            """);

        var (content, faults) = _content.Load();
        var pictures = content.DataBase.StoryCards.ToDictionary(card => card.name, card => card.ScreenAnimation);

        Assert.Empty(faults);
        var drift = Assert.IsType<ParallaxScreenAnimation>(pictures["Fork"]).Animation!;
        // Ending where it began lets the drift repeat without a jump.
        Assert.All(drift.Tracks, track => Assert.Equal(track.ValueAt(0), track.ValueAt(drift.Duration)));
        Assert.Equal(25, Vector3.Distance(drift.Tracks[0].ValueAt(0), drift.Tracks[1].ValueAt(0)), tolerance: 1);
        var still = Assert.IsType<ParallaxScreenAnimation>(pictures["Framed"]);
        // The picture gives keys for the foreground alone, so there is one track. It goes from 0
        // to 30 in 4 seconds and stands at 15 after 2.
        Assert.Equal(("plain", 15f), (still.CustomMask!.Name, Assert.Single(still.Animation!.Tracks).ValueAt(2).X));
        Assert.True(Assert.IsType<SpriteScreenAnimation>(pictures["Unframed"]).DoNotMask);
    }

    [Fact]
    public void All_faults_are_told_at_once_what_could_not_be_read_first_then_in_file_order_with_their_line_and_mend()
    {
        _content.Write("story/a/more.yaml", """
            cards:
              Start: { text: A }
              Pump:
                do: [ { take: Ropee } ]
                optoins: []
            """);
        // A full row has seven cells, a term and six languages. The unquoted comma in "one, two"
        // makes eight of the last one, which puts it among the faults of reading, told first.
        _content.Write("text/more.csv", "Term,English,Polish,French,German,Italian,Spanish\nA,again,,,,,\nD,,,,,,\nE,one, two,,,,,\n");

        // "story/a/" comes before "story/all.yaml", so the card in more.yaml counts as the first
        // 'Start' and the one in all.yaml is reported as the duplicate. Likewise the term 'A' is
        // faulted in more.csv, which comes after all.csv.
        Assert.Equal(
            [
                "content/text/more.csv:4: the row has 8 cells, not 7; put text with a comma in double quotes",
                "content/story/a/more.yaml:2: 'Start' opens a chapter but may give no oil; add 'gainStamina' or 'setStamina'",
                "content/story/a/more.yaml:3: term 'Story/Pump' does not exist; add it to a file in text/",
                "content/story/a/more.yaml:4: item 'Ropee' does not exist; did you mean 'Rope'?",
                "content/story/a/more.yaml:5: field 'optoins' is unknown; did you mean 'options'?",
                "content/story/all.yaml:21: card 'Start' is already defined at content/story/a/more.yaml:2; rename one of them",
                "content/text/more.csv:2: term 'A' is already defined at content/text/all.csv:2; keep one of them",
                "content/text/more.csv:3: term 'D' has no English text; write it",
            ],
            _content.Load().Faults.Select(fault => fault.ToString()));
    }

    [Fact]
    public void A_sound_that_the_game_asks_for_is_a_fault_to_leave_out_once_there_are_sounds_at_all()
    {
        // Without any sounds, the names the game asks for are not checked; one defined sound is
        // enough to turn the check on.
        Assert.Empty(_content.Load().Faults);
        _content.Write("sound/all.yaml", "sounds: { Tap: { clips: [hum] } }");
        // The clip must exist, or its absence would be a second fault and Single would fail.
        File.Copy(Path.Combine(Repository.Content, "sound/loops/pencil.ogg"), Path.Combine(_content.Folder, "sound/hum.ogg"));

        var fault = Assert.Single(_content.Load().Faults);
        // Cuts off the line number, as only the file matters here.
        Assert.Equal("content/story/all.yaml", fault.Place.ToString().Split(':')[0]);
        Assert.Contains("sound 'TakeItem' does not exist", fault.Message);
    }

    [Theory]
    [InlineData("game.yaml", "", "no file has the section 'game'")]
    [InlineData("story/bad.yaml", "cards: { A: [", "not valid YAML")]
    [InlineData("story/bad.yaml", "tags:\n  Aa: { icon: plain }\n\n  Bb:\n\t  icon: plain", "found invalid tab", 5)]
    [InlineData("story/bad.yaml", "cards: &a { A: *a }", "aliases are not supported")]
    [InlineData("story/bad.yaml", "just words", "expected fields")]
    [InlineData("story/bad.yaml", "tags: {}\n---\ntags: {}", "one document")]
    [InlineData("art/plain.svg", "<svg", "the picture cannot be used")]
    [InlineData("text/bad.csv", "Key,English", "the first line must be")]
    public void A_damaged_file_is_a_fault(string file, string text, string expected, int? line = null)
    {
        _content.Write(file, text);

        // Other faults may follow from the same damage, so only the one with the expected words
        // has to be single.
        var fault = Assert.Single(_content.Load().Faults, fault => fault.Message.Contains(expected));
        if (line is not null)
            Assert.Equal($"content/{file}:{line}", fault.Place.ToString());
    }

    [Fact]
    public void Endless_nesting_and_a_missing_folder_are_faults_too()
    {
        // A parser that went down one call per bracket could overflow the stack, which ends the
        // process and cannot be caught.
        _content.Write("story/deep.yaml", "cards: " + new string('[', 100_000));

        Assert.Contains("nested too deeply", Assert.Single(_content.Load().Faults).Message);
        Assert.Contains(ContentLoader.Load(_content.Folder + "-gone").Faults, fault => fault.Message.StartsWith("the file is missing"));
    }

    [Fact]
    public void No_random_damage_to_the_story_makes_loading_throw()
    {
        // The fixed seed gives the same damage on each run, so a failure can be repeated.
        var random = new Random(1);
        for (var round = 0; round < (Repository.IsFullRun ? 20_000 : 300); round++)
        {
            // Each round damages the sound story afresh, so damage does not pile up.
            var damaged = Damage.Of(SmallContent.Story, random);
            _content.Write(SmallContent.StoryFile, damaged);

            // Faults are welcome here and go unchecked; only an exception fails the round, and the
            // damaged text is then shown with it.
            var failure = Record.Exception(_content.Load);

            Assert.True(failure is null, $"{failure}\n{damaged}");
        }
    }
}

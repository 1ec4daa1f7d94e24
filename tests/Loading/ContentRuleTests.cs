/*
 * Tests the rules that a game's content must keep as a whole: references, chapters, choices, doom
 * cards and riddles. The theories with a fault parameter hand their rows to AssertOnlyFault, which
 * swaps one text of SmallContent.Story, loads the folder and demands a single fault with the given
 * words at the given line. Tests whose change is not one swapped text write the content themselves
 * and look only at the messages. One theory turns this round and lists edits that must load
 * without a fault. The unedited story has to load cleanly, or its own faults would be counted too.
 */
namespace LanternPost.Tests.Loading;

/// <summary>Each case changes the small game in one place.</summary>
public sealed class ContentRuleTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each row, so each one starts from an unedited
    /// folder and no edit reaches the next row.
    /// </summary>
    private readonly SmallContent _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// A fourth value is given where the fault does not lie on the line where the edit starts. The
    /// new tag my_tag stands one line below "tags:". In the last row a card named Dark is added,
    /// but the fault is expected at the doom card of that name: "  Dark:" followed directly by a
    /// line break matches only the doom card, since the new card goes on in the same line.
    /// </summary>
    [Theory]
    [InlineData("{ card: Fork }", "{ card: Frok }", "card 'Frok' does not exist; did you mean 'Fork'?")]
    [InlineData("R_1_1: { card: Fork }", "R_1_1: { name: Places/Fork, card: Fork }", "term 'Places/Fork' does not exist")]
    [InlineData("hints: [B]", "hints: [Hints/One]", "term 'Hints/One' does not exist")]
    [InlineData("icon: plain", "icon: ../art/plain", "picture '../art/plain' does not exist")]
    [InlineData("picture: layered\n", "picture: layerd\n", "did you mean 'layered'?")]
    [InlineData("tag: Cord, combine", "tag: Cord, sound: Clink, combine", "sound 'Clink' does not exist")]
    [InlineData("missedWhen:", "interactions: [ { flop: plain } ], missedWhen:", "did you mean 'flip'?")]
    [InlineData("missedWhen:", "interactions: [ { rotate: Lefty } ], missedWhen:", "did you mean 'Left'?")]
    [InlineData("[Gate]", "[Door]", "portal 'Door' does not exist")]
    [InlineData("{ take: Rope }", "{ tkae: Rope }", "action 'tkae' is unknown; did you mean 'take'?")]
    [InlineData("{ take: Rope }", "{ take: Rope, remove: Rope }", "write them apart")]
    [InlineData("{ take: Rope }", "{ take: Rope, free: true }", "field 'free' is unknown")]
    [InlineData("{ take: Rope }", "{ take: [Rope] }", "expected a word or text, but found a list")]
    [InlineData("when: never", "when: { open: [Inventroy] }", "did you mean 'Inventory'?")]
    [InlineData("when: never", "when: ", "'when' has no value")]
    [InlineData("unload: true", "unload: yes", "expected true or false")]
    [InlineData("gainStamina: 3", "gainStamina: lots", "expected a whole number")]
    [InlineData("{ icon: plain }", "{}", "'icon' is missing")]
    [InlineData("tags:\n", "tags:\n  my_tag: { icon: plain }\n", "cannot name this tag", "my_tag")]
    [InlineData("  Opened:", "  Dark: { text: B }\n  Opened:", "could not tell them apart", "  Dark:\n")]
    public void References_resolve_and_fields_are_known_and_of_their_type(string was, string now, string fault, string? at = null) =>
        AssertOnlyFault(was, now, fault, at);

    /// <summary>
    /// Oil is what the messages call stamina. A gain counts only if it is sure: putting it behind
    /// "if" or "when" is as much a fault as a gain of 0. Unloading likewise needs a later step that
    /// is sure to run, so "loadChapter, unloadChapter" fails by its order alone, and a conditional
    /// startEnding or a played Fork after the unloading is not enough either.
    /// </summary>
    [Theory]
    [InlineData("location: 2", "location: 1", "location 1 already belongs to chapter 'One' at content/story/all.yaml:2")]
    [InlineData(", map: High", "", "'map' is missing")]
    [InlineData("opening: Second, ", "", "'opening' is missing")]
    [InlineData("maps:", "  Three: { title: A, location: 3, opening: Start, map: High }\nmaps:", "is not in the game's 'chapters'")]
    [InlineData("{ gainStamina: 1 }", "{ gainStamina: 0 }", "may give no oil")]
    [InlineData("{ gainStamina: 1 }", "{ if: { has: Rope }, then: { gainStamina: 1 } }", "may give no oil")]
    [InlineData("{ setStamina: 2 }", "{ setStamina: 2, when: { has: Rope } }", "may give no oil")]
    [InlineData("R_3_4: { card: Panel }", "R_3_4: { card: Panel }\n      R_3_4: { card: Quiet }", "already given on line", "R_3_4: { card: Quiet")]
    [InlineData("R_3_4", "R_3_5", "'R_3_5' is not allowed here")]
    [InlineData("block: R_1_2", "block: R_3_4", "map 'Low' has no sector R_3_4")]
    [InlineData("{ checkpoint: Quiet }", "{ block: R_1_1 }", "map 'High' has no sector R_1_1")]
    [InlineData("at: R_1_1", "at: R_2_2", "map 'Low' has no sector R_2_2")]
    [InlineData("unloadChapter, { loadChapter: Two }", "{ loadChapter: Two }, unloadChapter", "nothing is sure to follow")]
    [InlineData("unloadChapter, { loadChapter: Two }", "unloadChapter, { if: { has: Rope }, then: startEnding }", "nothing is sure to follow")]
    [InlineData("do: { loadChapter: Two }, unload", "do: { play: Fork }, unload", "nothing is sure to follow")]
    [InlineData("{ gainStamina: 3 }", "{ gainStamina: 3 }, unload: true", "nothing is sure to follow")]
    public void Chapters_can_be_entered_saved_and_left(string was, string now, string fault, string? at = null) =>
        AssertOnlyFault(was, now, fault, at);

    /// <summary>
    /// Conditions are not weighed for how likely they are: an action behind "if: never" still
    /// counts as one that may run, both for the ban on blocking and for loops. With "hasTag: Cord"
    /// in Fork's second option, holding a Cord tag without the Rope would make both options false.
    /// Loops may pass through chapters: Second, the opening of Two, loads Two again, which is
    /// reported at the chapter as Two -&gt; Second -&gt; Two. The Relay row shows that a waiting
    /// choice is also noticed through a card in between.
    /// </summary>
    [Theory]
    [InlineData("not: { has: Rope }", "not: { hasTag: Cord }", "'Fork' may offer no option", "  Fork:")]
    [InlineData("not: { stamina: 1 }", "not: { stamina: 2 }", "the ending may offer no choice", "ending:")]
    [InlineData("[ { label: A, highlight: plain, do: startEnding } ]", "[]", "offers nothing", "  Panel:")]
    [InlineData("    panel:", "    options: [ { label: A } ]\n    panel:", "both a panel and options", "  Panel:")]
    [InlineData("    panel:", "    do: { checkpoint: X }\n    panel:", "cannot save")]
    [InlineData("{ take: Rope }", "{ play: Quiet }", "cannot play another card")]
    [InlineData("{ take: Rope }", "{ playSector: R_1_2 }", "cannot play another card")]
    [InlineData("{ take: Rope }", "{ if: never, then: { block: R_1_2 } }", "cannot block a sector")]
    [InlineData("{ take: Rope }", "{ loadChapter: Two }", "cannot load a chapter")]
    [InlineData("{ take: Rope }", "startEnding", "cannot start the ending")]
    [InlineData("{ take: Rope }", "{ popup: OVERWRITE_SAVE }", "use GENERIC")]
    [InlineData("{ checkpoint: Quiet }", "{ if: never, then: { play: Quiet } }", "(Quiet -> Quiet)")]
    [InlineData("{ gainStamina: 1 }", "{ gainStamina: 1 }, { loadChapter: Two }", "(Two -> Second -> Two)", "  Two:")]
    [InlineData("{ gainStamina: 3 }", "{ playSector: R_1_2 }", "(invoke -> invoke)")]
    [InlineData("{ setStamina: 2 } ]", "{ setStamina: 2 }, { play: Panel }, { checkpoint: Start } ]", "'Panel' may leave a choice waiting, so this cannot save after it")]
    [InlineData("{ setStamina: 2 } ] }", "{ setStamina: 2 }, { play: Relay }, { block: R_1_2 } ] }\n  Relay: { text: A, do: [ { play: Panel } ] }", "'Relay' may leave a choice waiting, so this cannot block a sector after it")]
    public void A_choice_is_always_there_to_be_made_and_nothing_loops(string was, string now, string fault, string? at = null) =>
        AssertOnlyFault(was, now, fault, at);

    [Fact]
    public void A_sector_played_after_a_chapter_is_loaded_is_looked_for_on_that_chapter_s_map()
    {
        // R_3_4 stands only on High and R_1_2 only on Low, so each playSector finds its sector
        // only if the loadChapter before it has changed the map. If sectors were sought on the map
        // where the replay started, missing sectors would be reported. As it is, the one fault is
        // the loop that runs over both maps.
        var story = SmallContent.Story
            .Replace("{ invoke: { gainStamina: 3 } }", "{ invoke: [ { loadChapter: Two }, { playSector: R_3_4 } ] }")
            .Replace("R_3_4: { card: Panel }", "R_3_4: { card: Panel, replays: [ { invoke: [ { loadChapter: One }, { playSector: R_1_2 } ] } ] }");
        _content.Write(SmallContent.StoryFile, story);

        Assert.Contains("these actions loop without a click (invoke -> invoke -> invoke)", Assert.Single(_content.Load().Faults).Message);
    }

    [Theory]
    [InlineData("{ gainStamina: 1 } ] }", "{ gainStamina: 1 }, { openRiddle: Clue } ] }")]
    [InlineData("R_3_4: { card: Panel }", "R_3_4: { card: Panel, replays: [ { riddle: Clue } ] }")]
    public void A_riddle_opened_on_a_map_outside_its_locations_is_solved_there(string was, string now)
    {
        // Lock has only location 1, whose chapter uses the map Low, but both rows open it in
        // chapter Two on High. Its solved card Opened is made to block R_1_2, which High lacks, so
        // the expected fault appears only if Opened is also checked against the map where the
        // riddle was opened.
        var story = SmallContent.Story.Replace(was, now)
            .Replace("{ removeRiddleCards: [Clue] } ] }", "{ removeRiddleCards: [Clue] }, { block: R_1_2 } ] }");
        _content.Write(SmallContent.StoryFile, story);

        Assert.Contains("map 'High' has no sector R_1_2", Assert.Single(_content.Load().Faults).Message);
    }

    [Fact]
    public void A_game_without_a_doom_card_would_strand_a_player_without_oil()
    {
        var story = SmallContent.Story;
        // Cutting from one heading to the next removes the whole section, which works only as long
        // as "tags:" comes directly after the doom cards in the story.
        var (doom, after) = (story.IndexOf("doomCards:", StringComparison.Ordinal), story.IndexOf("tags:", StringComparison.Ordinal));
        _content.Write(SmallContent.StoryFile, story.Remove(doom, after - doom));

        Assert.Contains("the game has no doom card", Assert.Single(_content.Load().Faults).Message);
    }

    /// <summary>
    /// Option A gives 1 oil without a condition and is the way on that is always there. B gives 4
    /// but needs a Cord to discard, so it cannot stand in when A gives 0 or gets a condition. B's
    /// own condition must also make sure of the Cord: "any: [ hasTag, always ]" would offer the
    /// discard to a player who has none.
    /// </summary>
    [Theory]
    [InlineData("{ label: A, stamina: 1 }", "{ label: A, stamina: 0 }", "'Dark' may give no oil", "  Dark:")]
    [InlineData("{ label: A, stamina: 1 }", "{ label: A, stamina: 1, when: { has: Rope } }", "'Dark' may give no oil", "  Dark:")]
    [InlineData("{ hasTag: Cord }", "{ any: [ { hasTag: Cord }, always ] }", "add 'when: { hasTag: Cord }'")]
    [InlineData("afterDiscard: C", "afterDiscard: A", "term 'A' labels two buttons")]
    public void A_doom_card_always_gives_a_way_on(string was, string now, string fault, string? at = null) =>
        AssertOnlyFault(was, now, fault, at);

    /// <summary>
    /// Without a length, an answer has 10 cells, so the 11 letters fail, while 042 fails as soon as
    /// the length is 2. Clearing the cards only under a condition counts as leaving them. Twin is
    /// put in location 2 because its symbol Cord would clash with Lock in location 1, and then the
    /// shared card Clue would not be the only fault.
    /// </summary>
    [Theory]
    [InlineData("[042]", "[]", "a riddle needs 'answers'")]
    [InlineData("[042]", "[\"4 2\"]", "cannot be typed")]
    [InlineData("[042]", "[042], length: 2", "does not fit 2 cells")]
    [InlineData("[042]", "[ABCDEFGHIJK]", "does not fit 10 cells")]
    [InlineData("picture: plain, symbol", "symbol", "'picture' is missing")]
    [InlineData("solved: Opened, ", "", "'solved' is missing")]
    [InlineData("locations: [1]", "locations: [7]", "no chapter has location 7")]
    [InlineData("{ removeRiddleCards: [Clue] }", "{ if: { has: Rope }, then: { removeRiddleCards: Clue } }", "leaves its cards")]
    [InlineData("riddles:", "  Stray: { picture: plain }\nriddles:", "'Stray' belongs to no riddle")]
    [InlineData("ending:", "  Twin: { cards: [Clue], locations: [2], picture: plain, symbol: Cord, solved: Opened, answers: A }\nending:", "already belongs to 'Lock'")]
    public void A_riddle_can_be_answered_and_clears_up(string was, string now, string fault, string? at = null) =>
        AssertOnlyFault(was, now, fault, at);

    [Fact]
    public void A_riddle_fits_the_table_and_has_a_symbol_of_its_own_in_its_location()
    {
        var cards = Enumerable.Range(1, 7).Select(number => $"C{number}").ToList();
        // The riddle comes in a second story file, beside the unedited one. Its solved card
        // removes all seven cards, so that only the two intended rules are broken: seven cards
        // where six fit, and the symbol that Lock already has in location 1. With the double
        // dollar sign, single braces are YAML and double ones are filled in.
        _content.Write("story/big.yaml", $$"""
            riddles: { Big: { cards: [{{string.Join(',', cards)}}], locations: [1], picture: plain, symbol: Cord, solved: Done, answers: A } }
            cards: { Done: { text: A, do: { removeRiddleCards: [{{string.Join(',', cards)}}] } } }
            riddleCards: { {{string.Join(',', cards.Select(card => card + ": { picture: plain }"))}} }
            """);

        // Demands exactly two faults, in this order.
        Assert.Collection(
            _content.Load().Faults,
            fault => Assert.Contains("the table has room for 6", fault.Message),
            fault => Assert.Contains("symbol 'Cord' already marks 'Lock'", fault.Message));
    }

    /// <summary>
    /// These are the near misses of the rules above. Second may leave its oil to its options if
    /// each of them gives some, here through Start, which sets 2, or by a gain of 1. An unloading
    /// may be followed by Panel, whose one option starts the ending. A block after loadChapter is
    /// checked on the new map. A condition may hold more than the tag, as long as it still demands
    /// it. Cards may lead back to themselves when an option, and so a click, lies between.
    /// </summary>
    [Theory]
    [InlineData("do: [ { gainStamina: 1 } ]", "options: [ { label: A, do: { play: Start } }, { label: B, do: { gainStamina: 1 } } ]")]
    [InlineData("unloadChapter, { loadChapter: Two }", "unloadChapter, { play: Panel }")]
    [InlineData("unloadChapter, { loadChapter: Two }", "{ if: { has: Rope }, then: unloadChapter }, startEnding")]
    [InlineData("unloadChapter, { loadChapter: Two }", "{ loadChapter: Two }, { block: R_3_4 }")]
    [InlineData("{ hasTag: Cord }", "{ all: [ { stamina: 0 }, { hasTag: Cord } ] }")]
    [InlineData("{ play: Fork }", "{ playSector: R_1_1 }")]
    [InlineData("{ setStamina: 2 } ] }\n  Second: { text: A, do: [ { gainStamina: 1 } ] }", "{ play: Second }, { setStamina: 2 } ] }\n  Second: { text: A, options: [ { label: A, do: { play: Start } } ] }")]
    public void Roundabout_ways_to_keep_a_rule_are_no_fault(string was, string now)
    {
        _content.Edit(was, now);

        Assert.Empty(_content.Load().Faults);
    }

    // The fault is expected on the line of the change, unless it is to be at the line where other text stands.
    private void AssertOnlyFault(string was, string now, string expected, string? at)
    {
        var story = _content.Edit(was, now);
        // Text before the edit keeps its place, so the start of the old text gives the right line
        // even in the edited story. Other text is sought in the edited story, since the edit may
        // have added it or moved it down. It has to occur there: an index of -1 would make AsSpan
        // throw.
        var index = at is null ? SmallContent.Story.IndexOf(was, StringComparison.Ordinal) : story.IndexOf(at, StringComparison.Ordinal);

        // A second fault fails the test as well, so one slip must not set off others.
        var fault = Assert.Single(_content.Load().Faults);

        Assert.Contains(expected, fault.Message);
        Assert.Equal($"content/{SmallContent.StoryFile}:{story.AsSpan(0, index).Count('\n') + 1}", fault.Place.ToString());
    }
}

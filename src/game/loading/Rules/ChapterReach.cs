/*
 * Works out which cards and actions can come up under which chapter, by a breadth-first walk that
 * ignores conditions. The constructor does all the work: it seeds the queue with each chapter's
 * roots, then follows the actions of each queued card and of its choices until no new pair of
 * chapter and card turns up. The results are pairs, because the same card can be reached under
 * several maps and a coordinate means something different on each. LoopRule starts from the cards
 * and ChapterRules checks the actions.
 */
using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>The cards and actions that can come up while each chapter's map is shown.</summary>
internal sealed class ChapterReach
{
    private readonly HashSet<(StoryChapter, StoryCard)> _cards = [];
    private readonly List<(StoryChapter, BaseAction)> _actions = [];
    private readonly Queue<(StoryChapter, StoryCard)> _unvisited = new();
    private readonly DataBase _dataBase;

    public ChapterReach(DataBase dataBase)
    {
        _dataBase = dataBase;
        foreach (var chapter in dataBase.Chapters)
            AddRoots(chapter, dataBase);

        // Ends even when cards play each other in circles, since a pair is queued only when it is
        // first added to _cards.
        while (_unvisited.TryDequeue(out var next))
        {
            var (chapter, card) = next;
            Add(chapter, card.backendActions.relatedActions);
            card.Choices().ForEach(choice => Add(chapter, choice));
        }
    }

    public IEnumerable<(StoryChapter Chapter, StoryCard Card)> Cards => _cards;

    public IEnumerable<(StoryChapter Chapter, BaseAction Action)> Actions => _actions;

    private void AddRoots(StoryChapter chapter, DataBase dataBase)
    {
        var sectors = chapter.mapPrefab?.Sectors ?? [];
        // Entries may be null where a sector, replay, riddle or item has no such card; OfType
        // drops them below.
        StoryCard?[] roots =
        [
            chapter.storyCard,
            .. sectors.Select(sector => sector.Card),
            .. sectors.SelectMany(sector => sector.Replays).Select(replay => (replay.action as LocationStoryCardReplay)?.Card),
            .. dataBase.Riddles.Where(riddle => riddle.RelatedLocations.Contains(chapter.location)).Select(riddle => riddle.SolvedCard),

            // A riddle's locations say only where its symbol is offered: a sector, like a card, may open it on any map.
            .. sectors.SelectMany(sector => sector.Replays).Select(replay => SolvedCardOf((replay.action as LocationReplayRiddle)?.Card)),

            // Items are carried on, and a doom card can be drawn anywhere.
            .. dataBase.Items.Select(item => item.CardCondition.StoryCard),
        ];
        foreach (var card in roots.OfType<StoryCard>())
            Add(chapter, card);
        foreach (var action in chapter.mapPrefab?.OwnActions() ?? [])
            Add(chapter, [action]);
        foreach (var option in dataBase.DoomCards.SelectMany(card => card.Options))
            Add(chapter, option.additionalBackendActions.relatedActions);
    }

    /// <summary>
    /// Null when there is no card or when no riddle lists it; if several do, the first one counts.
    /// </summary>
    private StoryCard? SolvedCardOf(RiddleCard? card) =>
        card is null ? null : _dataBase.Riddles.Find(riddle => riddle.Cards.Contains(card))?.SolvedCard;

    private void Add(StoryChapter chapter, StoryCard card)
    {
        if (_cards.Add((chapter, card)))
            _unvisited.Enqueue((chapter, card));
    }

    /// <summary>
    /// Records a conditional action as well as those inside it. A loaded chapter applies to the
    /// rest of the list: in chapter 1, [play A, load chapter 2, play B] gives (1, A) and (2, B),
    /// with the load itself under 1. The loaded chapter's own roots are not added here, since the
    /// constructor seeds every chapter.
    /// </summary>
    private void Add(StoryChapter chapter, IEnumerable<BaseAction> actions)
    {
        foreach (var action in actions)
        {
            _actions.Add((chapter, action));
            if (action is ConditionalAction conditional)
                Add(chapter, conditional.Actions);
            else if (action is PlayStoryCardAction play)
                Add(chapter, play.StoryCard);
            else if (action is OpenRiddlePanelAction open && SolvedCardOf(open.Card) is { } solved)
                Add(chapter, solved);
            else if (action is LoadChapterAction next)
                chapter = next.Chapter;
        }
    }
}

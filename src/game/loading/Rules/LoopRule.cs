using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>Actions form no loop that runs without a click, which would hang the game. Conditions are not trusted to end one.</summary>
internal sealed class LoopRule(LoadContext load)
{
    private readonly List<object> _path = [];
    private readonly HashSet<(StoryChapter?, object)> _visited = [];

    public static void Check(LoadContext load, DataBase dataBase, ChapterReach reach)
    {
        var rule = new LoopRule(load);
        foreach (var chapter in dataBase.Chapters)
        {
            rule.Enter(chapter, chapter);
            foreach (var invoke in chapter.mapPrefab?.Sectors.SelectMany(sector => sector.Invokes()) ?? [])
                rule.Enter(chapter, invoke);
        }

        foreach (var (chapter, card) in reach.Cards)
            rule.Enter(chapter, card);
        foreach (var card in load.Cards.Records.Except(reach.Cards.Select(reached => reached.Card)))
            rule.Enter(null, card);
    }

    /// <param name="shown">The chapter whose map gives coordinates their meaning.</param>
    /// <param name="step">A card, a chapter or a sector's invoke replay.</param>
    private void Enter(StoryChapter? shown, object step)
    {
        if (_path.IndexOf(step) is >= 0 and var start)
        {
            var loop = string.Join(" -> ", _path[start..].Append(step).Select(link => (link as DataAsset)?.name ?? "invoke"));
            load.Fault(step, $"these actions loop without a click ({loop}); put an option between two of them");
            return;
        }

        if (!_visited.Add((shown, step)))
            return;

        _path.Add(step);
        if (step is StoryChapter chapter)
            Enter(chapter, chapter.storyCard);
        else if (step is StoryCard card)
            Follow(shown, card.backendActions.relatedActions);
        else if (step is LocationInvokeAction { Action: { } action })
            Follow(shown, [action]);
        _path.RemoveAt(_path.Count - 1);
    }

    // A chapter loaded on the way gives the later sectors of the list their meaning, as it does in ChapterReach.
    private void Follow(StoryChapter? shown, IEnumerable<BaseAction> actions)
    {
        foreach (var action in actions)
        {
            if (action is ConditionalAction conditional)
                Follow(shown, conditional.Actions);
            else if (action is PlayStoryCardAction play)
                Enter(shown, play.StoryCard);
            else if (action is LoadChapterAction next)
                Enter(shown = next.Chapter, next.Chapter);
            else if (action is PlayMapCoordinateAction click)
                Follow(shown, shown?.mapPrefab?.Sectors.Find(sector => sector.Coordinates == click.coordinates));
        }
    }

    private void Follow(StoryChapter? shown, SectorTemplate? sector)
    {
        if (sector is null)
            return;

        // A sector plays its card only once; from then on it is the replays that run.
        if (!_path.Contains(sector.Card))
            Enter(shown, sector.Card);
        foreach (var invoke in sector.Invokes())
            Enter(shown, invoke);
    }
}

/*
 * Checks each chapter by itself for its number, its opening card and its portals, then checks the
 * coordinates that actions name. The second part relies on ChapterReach, which must be complete by
 * then, to say on which chapter's map an action may run. An action reached under two chapters is
 * checked against both maps.
 */
using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>A chapter can be told from the others in a save, starts with oil, and has every sector that is named in it.</summary>
internal static class ChapterRules
{
    public static void Check(LoadContext load, DataBase dataBase, ChapterReach reach)
    {
        // One Outcome serves all chapters, so what it has learnt about a card is kept. A gain or
        // level of zero does not count as oil.
        var stamina = new Outcome(action =>
            action is GainStaminaAction { StaminaGain: > 0 } or SetStaminaLevelAction { StaminaLevel: > 0 });
        foreach (var chapter in dataBase.Chapters)
        {
            var id = chapter.location.locationID;
            // First finds the earliest chapter with the number, so when two share number 3 only
            // the later one is faulted.
            if (dataBase.Chapters.First(other => other.location.locationID == id) is var first && first != chapter)
                load.Fault(chapter.location, $"location {id} already belongs to chapter '{first.name}' at {load.PlaceOf(first.location)}; give each chapter its own number");

            var opening = chapter.storyCard;
            if (load.IsPlaced(opening) && !stamina.FollowsFrom(opening))
                load.Fault(opening, $"'{opening.name}' opens a chapter but may give no oil; add 'gainStamina' or 'setStamina'");

            foreach (var portal in chapter.mapPrefab?.Portals ?? [])
                RequireSector(load, chapter, portal.At, portal);
        }

        foreach (var (chapter, action) in reach.Actions)
        {
            // Any other kind of action gives null and is passed over.
            if (((action as PlayMapCoordinateAction)?.coordinates ?? (action as BlockMapCoordinate)?.coordinates) is { } named)
                RequireSector(load, chapter, named, action);
        }
    }

    private static void RequireSector(LoadContext load, StoryChapter chapter, Coordinates named, object user)
    {
        // A chapter without a map has nothing to check against and raises no fault.
        if (chapter.mapPrefab is { } map && !map.Sectors.Exists(sector => sector.Coordinates == named))
            load.Fault(user, $"map '{map.name}' has no sector {named}; add the sector or name another");
    }
}

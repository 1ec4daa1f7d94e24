/*
 * Fills a chapter that already exists from its YAML body, finding cards, maps and pictures by name
 * through the load context. The chapter's name must be set beforehand, since it forms the key of
 * the title term.
 */
using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>Reads the section "chapters".</summary>
internal static class ChapterReader
{
    public static void ReadChapter(this LoadContext load, StoryChapter chapter, YamlValue body)
    {
        var location = body.Required("location");
        chapter.location = load.Placed(new Location(location.Integer()), location);
        chapter.Title = load.Term(body["title"], "Chapters/" + chapter.name);
        // An opening that is not found leaves the chapter its present story card instead of null.
        chapter.storyCard = load.Cards.Find(body.Required("opening")) ?? chapter.storyCard;
        chapter.mapPrefab = load.Maps.Find(body.Required("map"));
        chapter.decorationsPrefabs.AddRange(body["decorations"].List(load.Decoration).OfType<DecorationPrefab>());
    }

    private static DecorationPrefab? Decoration(this LoadContext load, YamlValue body)
    {
        var art = load.Pictures.Sprite(body.Required("art"));
        var slot = body.Required("slot").Choice<DecSlotType>();
        var place = body["place"].Choice<DecorationPlace>() ?? DecorationPlace.Fill;
        var drifts = body["drift"].Flag();
        // All four values are read before this test, so a bad one does not keep the others from
        // being read. ReadChapter drops the null with OfType.
        return art is null || slot is null ? null : new DecorationPrefab(new DecorationTemplate(art, place, drifts), slot.Value);
    }
}

/*
 * Fills an item card from its YAML body. The optional "combine" part becomes a CardCondition,
 * which ties slots, each fitted by a tag, to the story card it names.
 */
using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>Reads the section "items".</summary>
internal static class ItemReader
{
    private const string UsualSound = "TakeItem";

    public static void ReadItem(this LoadContext load, ItemCard item, YamlValue body)
    {
        item.ItemId = body["id"].Text(item.name);
        // The body does not name this term itself, so the place of the whole body is passed along
        // for the report.
        load.RequireTerm(item.NameTerm, body.Place);
        item.cardAnimation = load.Pictures.Picture(body.Required("picture"));
        item.Tag = load.Tags.Find(body["tag"]);
        // The usual sound stands in only for a "sound" left out; a name that is not found does not
        // fall back to it.
        item.audioClip = body["sound"].IsMissing ? load.Sound(UsualSound, body) : load.Sounds.Find(body["sound"]);
        if (body["combine"] is { IsMissing: false } combination)
            item.CardCondition = load.Combination(combination);
    }

    private static CardCondition Combination(this LoadContext load, YamlValue body)
    {
        var slots = body.Required("slots").NotEmpty("a combination needs a slot; name the tag of an item that fits");

        return new CardCondition
        {
            Conditions = [.. load.Tags.FindAll(slots).Select(tag => new SlotCardCondition(tag))],
            StoryCard = load.Cards.Find(body.Required("card")),
            combineAudioClip = load.Sounds.Find(body["sound"]),
        };
    }
}

/*
 * Fills a map template from its YAML body, and the order of the steps matters. The diorama's name
 * must be set before events and sequences, because Timeline looks up the known timelines by it.
 * Portals must be declared before sectors, because a sector's marker names the portals that retire
 * it. They live in a catalog made for this map alone, so a sector cannot refer to a portal of
 * another map.
 */
using LanternPost.Engine.Motion;
using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>Reads the section "maps".</summary>
internal static class MapReader
{
    /// <summary>
    /// Each kind needs its arm in Replay; one listed here without an arm would pass the check and
    /// give null.
    /// </summary>
    private static readonly string[] ReplayKinds = ["riddle", "card", "invoke"];

    public static void ReadMap(this LoadContext load, MapTemplate map, YamlValue body)
    {
        map.Diorama = body["diorama"].Text();
        // Reading goes on with the unknown name. Timeline finds no diorama under it and skips its
        // own check, so one wrong name does not bring a fault for every timeline.
        if (!load.Dioramas.ContainsKey(map.Diorama))
        {
            var mend = Spelling.Mend(map.Diorama, load.Dioramas.Keys, "add its file to dioramas/");
            body["diorama"].Fault($"diorama '{map.Diorama}' does not exist; {mend}");
        }

        map.Ambience = load.Loops.Find(body["ambience"]);

        var portals = new Catalog<PortalTemplate>("portal", "portals");
        portals.Declare(body["portals"].Entries(), entry => load.Placed(load.Portal(entry.Name, entry.Value), entry.Key));
        map.Portals.AddRange(portals.Records);

        foreach (var entry in body.Required("sectors").Entries())
        {
            // Null means that the entry's key is not a coordinate.
            if (load.Sector(entry, portals) is not { } sector)
                continue;
            // The first sector at a place stays; a later one is reported and left out.
            if (map.Sectors.Exists(other => other.Coordinates == sector.Coordinates))
                entry.Key.Fault($"the map already has a sector {sector.Coordinates}; move one of them");
            else
                map.Sectors.Add(sector);
        }

        map.Exits.AddRange(body["exits"].List(exit => new ExitCondition(load.Condition(exit["when"]), load.Action(exit.Required("do")))));
        map.Events.AddRange(body["events"].List(entry => load.Event(entry, map)));
        foreach (var entry in body["sequences"].Entries())
            map.Sequences.Add(new SequenceTemplate(entry.Name, entry.Value.List(clip => load.Clip(clip, map))));
    }

    private static SectorTemplate? Sector(this LoadContext load, YamlEntry entry, Catalog<PortalTemplate> portals)
    {
        var body = entry.Value;
        var name = load.Term(body["name"]);
        // A card that is not found is replaced by one named after the entry's key.
        var card = load.Cards.Find(body.Required("card")) ?? new StoryCard(entry.Name);
        var marked = load.Riddles.Find(body["marker"].Required("riddle"));
        var retiredBy = portals.FindAll(body["marker"]["retiredBy"]);
        var replays = body["replays"].List(replay => new ReplayedInteraction(load.Condition(replay["when"]), load.Replay(replay)));
        // The test comes after the body has been read, so faults inside the body are raised even
        // when the key is wrong.
        if (entry.Key.Choice<Coordinates>() is not { } coordinates)
            return null;

        // Without a riddle there is no marker, and the portals in "retiredBy" are then dropped
        // with it.
        var marker = marked is null ? null : new MarkerTemplate(marked, retiredBy);
        return new SectorTemplate(coordinates, card) { NameTerm = name, Marker = marker, Replays = replays };
    }

    private static BaseLocationPartReplayed? Replay(this LoadContext load, YamlValue body) => body.Kind("replay", ReplayKinds) switch
    {
        "riddle" => new LocationReplayRiddle(load.RiddleCards.Find(body["riddle"])),
        "card" => new LocationStoryCardReplay(load.Cards.Find(body["card"])),
        "invoke" => load.Placed(load.Invoke(body), body),
        _ => null,
    };

    /// <summary>
    /// An action that leaves out "once" is used only once; content must write false to let it
    /// repeat.
    /// </summary>
    private static LocationInvokeAction Invoke(this LoadContext load, YamlValue body) =>
        new(load.Action(body["invoke"]), useOnlyOnce: body["once"].Flag(true), unloadFirst: body["unload"].Flag());

    private static PortalTemplate Portal(this LoadContext load, string name, YamlValue body)
    {
        // The fallback coordinate lets the portal be created despite a bad "at", so a marker that
        // names it can still find it.
        var at = body.Required("at").Choice<Coordinates>() ?? Coordinates.R_1_1;
        return new PortalTemplate(name, at, load.Condition(body["when"]), load.Action(body.Required("do")))
        {
            UnloadsMap = body["unload"].Flag(),
            OnlyOnce = body["once"].Flag(true),
        };
    }

    /// <summary>
    /// The delay is 1 when left out and may be 0, but not less.
    /// </summary>
    private static MapEventTemplate Event(this LoadContext load, YamlValue body, MapTemplate map) =>
        new(load.Condition(body["when"]), body["delay"].Number(1, min: 0), load.Timeline(body, map));

    private static ClipTemplate Clip(this LoadContext load, YamlValue body, MapTemplate map) =>
        new(load.Condition(body["when"]), load.Timeline(body, map), body["mode"].Choice<WrapMode>() ?? WrapMode.Hold);

    /// <summary>
    /// Used by events and clips alike. The name is returned even when it was reported as unknown,
    /// so callers get a string in either case.
    /// </summary>
    private static string Timeline(this LoadContext load, YamlValue body, MapTemplate map)
    {
        var reference = body.Required("timeline");
        var name = reference.Text();
        if (reference.IsText && load.Dioramas.GetValueOrDefault(map.Diorama) is { Timelines: var known } && !known.ContainsKey(name))
            reference.Fault($"timeline '{name}' does not exist; {Spelling.Mend(name, known.Keys, "add it to the map's diorama")}");
        return name;
    }
}

using LanternPost.Engine.Canvas;
using LanternPost.Engine.World;
using LanternPost.Game.Audio;
using LanternPost.Game.Core;
using LanternPost.Game.Loading.Dioramas;
using LanternPost.Game.Scenes.Map.Scenery;
using LanternPost.Game.Screens.LocationMap;

namespace LanternPost.Game.Scenes.Map;

/// <summary>Builds a chapter's map from its template and its diorama.</summary>
/// <param name="ui">For the markers, the captions and the sectors' pictures.</param>
/// <param name="dioramas">By name.</param>
/// <param name="sounds">Of the sectors and portals.</param>
/// <param name="view">The widget over which the map's markers and captions stand.</param>
internal sealed class MapBuilder(Ui ui, IReadOnlyDictionary<string, Diorama> dioramas, GridAudioProfile? sounds, Widget view)
{
    private readonly SectorBuilder _sectors = new(ui, sounds);
    private readonly PortalBuilder _portals = new(ui, sounds);

    public WorldObject Build(MapTemplate template)
    {
        var model = SceneryModel.Of(dioramas[template.Diorama]);
        var scenery = new SceneryObjects(model);
        var overlay = view.Add(Ui.Layer(template.name + "Overlay"));
        overlay.IgnoresPointer = true;

        var portals = template.Portals.ToDictionary(portal => portal, portal => _portals.Build(portal, model, overlay));
        var sectors = template.Sectors.ConvertAll(sector => _sectors.Build(sector, model, overlay));
        foreach (var (sector, field) in template.Sectors.Zip(sectors))
        {
            if (sector.Marker is { } marker)
                field.SymbolHighlight = Marker(marker, field, [.. marker.RetiredBy.Select(portal => portals[portal])], overlay);
        }

        MapAnimation[] animations =
        [
            .. template.Events.Select(animation => Event(animation, model.Diorama, scenery)),
            .. template.Sequences.Select(sequence => Sequence(sequence, model.Diorama, scenery)),
        ];
        Component[] parts = [.. sectors, .. portals.Values, .. animations];
        var map = new WorldObject(template.name).Containing([scenery.Root, .. parts.Select(part => part.Owner)]);
        return map
            .With(new MapPrefab(map.Attach(new GridReference(sectors)), map.Attach(new MapAnimationsHandler(animations)), template.Exits))
            .With(new Surroundings(template.Ambience, overlay));
    }

    private static WorldAnimation Event(MapEventTemplate template, Diorama diorama, SceneryObjects scenery)
    {
        var holder = new SceneObject(template.Timeline);
        var player = holder.Attach(scenery.NewPlayer());
        return holder.Attach(new WorldAnimation(template.Condition, () => player.Play(diorama.Timelines[template.Timeline]), template.Delay));
    }

    private static Sequencer Sequence(SequenceTemplate template, Diorama diorama, SceneryObjects scenery)
    {
        var holder = new SceneObject(template.Name);
        var clips = template.Clips.Select(clip => new AssetClip(clip.Condition, diorama.Timelines[clip.Timeline], clip.Mode));
        return holder.Attach(new Sequencer(holder.Attach(scenery.NewPlayer()), clips));
    }

    /// <summary>A stamp stuck to the map beside the landmark.</summary>
    private MapSymbolHighlight Marker(MarkerTemplate template, Grid3DField sector, List<ExitPortalVisualisation> portals, Widget overlay)
    {
        var stamp = overlay.Add(new Widget($"{sector.Owner.Name}Marker").Sized(Theme.MarkerSide).Hidden().Containing(
            ui.Picture("map/marker").Stretched(),
            new Image { Color = Theme.Wax }.Stretched(Theme.MarkerSide * 0.2f).As(out var symbol)));
        stamp.Pivot = new Vector2(1.75f, -0.1f);
        return stamp.Attach(new MapSymbolHighlight(template.Riddle, sector, portals, symbol));
    }

    /// <summary>What belongs to a map outside the world, and comes and goes with it: its ambience and its layer of the canvas.</summary>
    private sealed class Surroundings(ILoopingSound? ambience, Widget overlay) : Component
    {
        // Not before the start: a map that replaces another of the same ambience must begin it after that one has stopped it.
        protected override void OnStarted() => ambience?.Play();

        protected override void OnDisabled()
        {
            ambience?.Stop();
            overlay.Destroy();
        }
    }
}

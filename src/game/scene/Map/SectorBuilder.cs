/*
 * Assembles one sector per template as a world object with colliders, renderers, a lantern and the
 * components that react to the pointer. The object stands on the scenery's surface at the sector's
 * centre, so everything placed in it is measured from there. The outline, badge and lantern are
 * created first because the object tree and the components that later change them must hold the
 * same instances. The state materials are shared by all sectors of one builder.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.World;
using LanternPost.Game.Audio;
using LanternPost.Game.Core;
using LanternPost.Game.Loading.Dioramas;
using LanternPost.Game.Scenes.Map.Scenery;
using LanternPost.Game.Screens.LocationMap;

namespace LanternPost.Game.Scenes.Map;

/// <summary>Builds a sector's object: what the pointer can hit, the outline and badge that show its state, and its name.</summary>
internal sealed class SectorBuilder(Ui ui, GridAudioProfile? sounds)
{
    private const int ColliderCells = 4;

    // Stands in for the landmark, so that pointing at a roof picks the house's own sector and not the ground behind it.
    private static readonly Bounds Landmark = new(new Vector3(-0.85f, 0, -0.7f), new Vector3(0.85f, 1.15f, 0.6f));
    private static readonly Vector3 BadgePlace = new(0, 0, 1.05f);

    // A badge shows through the roofs of the next row, so it must be hit before them too.
    private static readonly Vector3 BadgeTarget = new Vector3(0.9f, 0.65f, 0.65f) * Theme.SectorBadgeSide;
    private static readonly Vector3 LanternPlace = new(0, 1, 0.8f);

    private readonly HighlightMaterial[] _looks =
    [
        Look(ui, MapSectorState.Hidden, "unvisited"),
        Look(ui, MapSectorState.Discovered, "open"),
        Look(ui, MapSectorState.Used, "done"),
        Look(ui, MapSectorState.NoStaminaLeft, "no-oil"),
    ];

    /// <summary>
    /// An initializer could not read _looks, so the profile is made on first access and kept for
    /// the sectors that follow.
    /// </summary>
    private MapSectorHighlightColorProfile Profile => field ??= new(_looks);

    public Grid3DField Build(SectorTemplate template, SceneryModel scenery, Widget overlay)
    {
        var center = SectorGrid.CenterOf(template.Coordinates);
        var middle = Surface(center);
        var outline = new MeshRenderer(new(() => MarkMeshes.Outline(middle, scenery.SurfaceAt)), Material.Veil);
        var badge = new MeshRenderer(MarkMeshes.Badge, Material.Veil) { AlwaysOnTop = true };
        var fog = new MeshRenderer(MarkMeshes.Fog, Material.Veil);
        var lantern = new PointLight { Color = Theme.PaleLamp, Range = Theme.SectorLanternRange };

        // Collider corners are sampled in world space and then made relative to the middle, so the
        // clickable ground follows the slopes. The badge's box is likewise moved towards the
        // camera in world space before the middle is taken off again.
        var sector = new WorldObject(template.Coordinates.ToString()) { Position = middle }
            .With(new SurfaceCollider([.. GroundCorners().Select(corner => Surface(center + corner) - middle)]))
            .With(new BoxCollider(Landmark))
            .With(new BoxCollider(Bounds.Around(MapCamera.InFrontOf(middle + BadgePlace) - middle, BadgeTarget)))
            .With(outline)
            .With(fog)
            .Containing(
                new WorldObject("Badge") { Position = BadgePlace, Rotation = MapCamera.Facing }.With(badge),
                new WorldObject("Lantern") { Position = LanternPlace }.With(lantern));
        var field = sector.Attach(new Grid3DField(
            sector.Attach(template.CreateModel()),
            new MapSectorHighlight(Profile, outline, badge),
            sector.Attach(new MouseInputProxy()),
            sounds,
            new MapSectorFogOfWar(fog)));
        // The field must exist by now, since the hover and the name ask it whether the sector is
        // pointed at.
        sector.Attach(new SectorHover(field, lantern, outline, badge.Place));
        sector.Attach(new LaterLooks(_looks.Select(look => look.material)));
        // A sector without a name term gets no slip at all.
        if (template.NameTerm != "")
            sector.Attach(new SectorName(field, badge.Place, overlay, overlay.Add(Slip(template.NameTerm))));
        return field;

        Vector3 Surface(Vector2 place) => place.AtHeight(scenery.SurfaceAt(place));
    }

    /// <summary>
    /// Starts hidden, as SectorName shows it only while the sector is pointed at. The pivot must
    /// stay at the top, because SectorName places the slip by the middle of its top edge.
    /// </summary>
    private Widget Slip(string term)
    {
        var slip = ui.Note(term, out _).Named("SectorName").Hidden();
        slip.Pivot = Anchor.Top;
        return slip;
    }

    private static HighlightMaterial Look(Ui ui, MapSectorState state, string picture) =>
        new(state, visible: true, new Material(Shading.Decal, ui.Art($"map/sector-{picture}")));

    /// <summary>
    /// Yields three corners per triangle, so their order matters. Cell 6 is column 2, row 1; its
    /// corner (1, 0) becomes (3, 1) / 4 = (0.75, 0.25), and (0.25, -0.25) of a sector's size from
    /// the centre.
    /// </summary>
    private static IEnumerable<Vector2> GroundCorners()
    {
        Vector2[] twoTriangles = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];
        return
            from cell in Enumerable.Range(0, ColliderCells * ColliderCells)
            from corner in twoTriangles
            let share = (new Vector2(cell % ColliderCells, cell / ColliderCells) + corner) / ColliderCells
            select (share - new Vector2(0.5f)) * SectorGrid.SectorSize;
    }
}

/*
 * Builds a tree of world objects from a shared model and connects timeline tracks to it. The
 * meshes come from the model, while the objects and the atmosphere belong to this copy, so playing
 * a timeline here leaves other copies alone. The constructor builds the whole tree and fills the
 * table of actors by name, which NewPlayer's tracks then look up.
 */
using LanternPost.Engine.Motion;
using LanternPost.Engine.World;
using LanternPost.Game.Loading.Dioramas;

namespace LanternPost.Game.Scenes.Map.Scenery;

/// <summary>A fresh copy of a diorama as objects of the world, with the handles by which its timelines change it.</summary>
internal sealed class SceneryObjects
{
    private readonly SceneryModel _model;
    private readonly Atmosphere _atmosphere;
    private readonly Dictionary<string, ActorObject> _actors = [];

    public SceneryObjects(SceneryModel model)
    {
        _model = model;
        var (moon, moonlight, skylight, haze) = model.Diorama.Sky;
        _atmosphere = new Atmosphere { Extent = model.Extent, MoonDirection = moon, Moonlight = moonlight, Skylight = skylight, Haze = haze };
        Root = Build(model.Root, Matrix4x4.Identity);
        Root.Attach(_atmosphere);
    }

    public WorldObject Root { get; }

    /// <summary>
    /// The sky's name is tested first, so an actor of that name cannot be reached by a track. A
    /// target that is neither the sky nor a known actor throws from the dictionary; an unknown
    /// property yields null instead.
    /// </summary>
    public TimelinePlayer NewPlayer() =>
        new(track => track.Target == Sky.TargetName ? BindSky(track.Property) : Bind(_actors[track.Target], track.Property));

    /// <summary>
    /// Tracks carry a Vector3 whatever they drive; glow, opacity and visibility read X alone, and
    /// an actor is shown only while X is above 0.
    /// </summary>
    private static Action<Vector3>? Bind(ActorObject actor, string property) => property switch
    {
        TrackProperty.Move => value => actor.Position = value,
        TrackProperty.Turn => value => actor.Rotation = value,
        TrackProperty.Scale => value => actor.Scale = value,
        TrackProperty.Glow => value => actor.SetGlow(value.X),
        TrackProperty.Opacity => value => actor.SetOpacity(value.X),
        TrackProperty.Shown => value => actor.Active = value.X > 0,
        _ => null,
    };

    private Action<Vector3>? BindSky(string property) => property switch
    {
        TrackProperty.Moon => value => _atmosphere.MoonDirection = value,
        TrackProperty.Moonlight => value => _atmosphere.Moonlight = new Color(value.X, value.Y, value.Z),
        TrackProperty.Skylight => value => _atmosphere.Skylight = new Color(value.X, value.Y, value.Z),
        TrackProperty.Haze => value => _atmosphere.Haze = new Color(value.X, value.Y, value.Z, _atmosphere.Haze.A),
        _ => null,
    };

    /// <summary>
    /// Groups hold world matrices, but objects hang from their parents, so the parent's inverse is
    /// multiplied in. A child at x = 5 under an unturned, unscaled parent at x = 2 gets a mount at
    /// x = 3. Timelines write position, rotation and scale, and leave this mount as it is.
    /// </summary>
    private ActorObject Build(SceneryGroup group, Matrix4x4 worldToParent)
    {
        var actor = new ActorObject(group.Actor.Name) { Mount = group.ToWorld * worldToParent, Active = group.Actor.IsShown };
        foreach (var material in (ReadOnlySpan<Material>)[Material.Solid, Material.Water, Material.Veil])
        {
            // The baker puts the land and scattered pieces into the root's solid mesh, so the root
            // needs that renderer even without solid shapes of its own.
            var holdsLand = group == _model.Root && material == Material.Solid;
            if (holdsLand || group.Shapes.Exists(placed => placed.Shape.Shading == material.Shading))
                actor.AddMesh(new MeshRenderer(_model.MeshOf(group, material.Shading), material) { CastsShadow = group.Actor.CastsShadow });
        }

        foreach (var (lamp, position) in group.Lamps)
            actor.AddLamp(lamp, Vector3.Transform(position, group.FromWorld));
        foreach (var below in group.Actors)
            actor.Add(Build(below, group.FromWorld));
        actor.SetGlow(group.Actor.Glow);
        actor.SetOpacity(group.Actor.Opacity);
        // Children are entered before their parent, and a repeated name replaces the earlier
        // entry, so tracks reach only the last one built.
        return _actors[actor.Name] = actor;
    }
}

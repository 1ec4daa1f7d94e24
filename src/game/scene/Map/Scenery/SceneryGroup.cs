using LanternPost.Engine.World;
using LanternPost.Game.Loading.Dioramas;

namespace LanternPost.Game.Scenes.Map.Scenery;

/// <summary>An actor, or the scenery that never changes, with all that moves as one with it. Places are in the world's space.</summary>
internal sealed class SceneryGroup(Actor actor, Matrix4x4 toWorld)
{
    public Actor Actor => actor;

    public Matrix4x4 ToWorld => toWorld;

    public Matrix4x4 FromWorld { get; } = Matrix4x4.Invert(toWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public List<(Shape Shape, Matrix4x4 ToWorld)> Shapes { get; } = [];

    public List<(Lamp Lamp, Vector3 Position)> Lamps { get; } = [];

    public List<(Piece Piece, Placement.Scattered Scatter, Matrix4x4 ToWorld)> Scatters { get; } = [];

    public List<SceneryGroup> Actors { get; } = [];

    /// <summary>This group and all below it.</summary>
    public IEnumerable<SceneryGroup> Tree => Actors.SelectMany(below => below.Tree).Prepend(this);

    /// <summary>Sorts a piece and its parts into this group and new ones below it. Scattered pieces wait until the ground is taken.</summary>
    public void Add(Piece piece, Matrix4x4 parentToWorld, Terrain terrain)
    {
        var placed = piece.Transform * parentToWorld;
        switch (piece.Placement)
        {
            case Placement.Scattered scatter:
                Scatters.Add((piece with { Placement = null }, scatter, parentToWorld));
                break;
            case Placement.Along along:
                foreach (var span in Spans(along, parentToWorld, terrain))
                    AddPlaced(piece, piece.Transform * span, terrain);
                break;
            case Placement.OnGround:
                placed.Translation = terrain.At(placed.Translation.OnPlan(), piece.Transform.Translation.Y);
                AddPlaced(piece, placed, terrain);
                break;
            default:
                AddPlaced(piece, placed, terrain);
                break;
        }
    }

    private void AddPlaced(Piece piece, Matrix4x4 placed, Terrain terrain)
    {
        var group = this;
        if (piece.Actor is not null)
            Actors.Add(group = new SceneryGroup(piece.Actor, placed));
        if (piece.Shape is not null)
            group.Shapes.Add((piece.Shape, placed));
        if (piece.Lamp is not null)
            group.Lamps.Add((piece.Lamp, placed.Translation));
        foreach (var part in piece.Parts)
            group.Add(part, placed, terrain);
    }

    // Sheared, not tilted, so that on a slope rails follow the ground and posts stay upright.
    private static IEnumerable<Matrix4x4> Spans(Placement.Along along, Matrix4x4 toWorld, Terrain terrain)
    {
        var line = Curves.Winding([.. along.Line.Select(point => Vector3.Transform(point.AtHeight(0), toWorld))], along.Spacing);
        for (var i = 1; i < line.Count; i++)
        {
            var (from, to) = (terrain.At(line[i - 1].OnPlan()), terrain.At(line[i].OnPlan()));
            var (ahead, right) = ((to - from) / along.Spacing, Curves.Sideways([from, to], 0));
            yield return new Matrix4x4(ahead.X, ahead.Y, ahead.Z, 0, 0, 1, 0, 0, right.X, 0, right.Y, 0, from.X, from.Y, from.Z, 1);
        }
    }
}

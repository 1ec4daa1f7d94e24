/*
 * Records taken ground as squares of a grid with 0.08 to a side, which Scatter searches for room.
 * Take must come before Scatter for whatever the copies are to avoid. Scatter runs only as its
 * result is read, taking squares as it goes, so reading the result twice finds other places the
 * second time.
 */
using LanternPost.Engine.World;
using LanternPost.Game.Loading.Dioramas;

namespace LanternPost.Game.Scenes.Map.Scenery;

/// <summary>The squares of the ground plan on which nothing stands, and the finding of places there for scattered pieces.</summary>
internal sealed class FreeGround(Terrain terrain)
{
    private const float SquareSize = 0.08f;
    private const float SteepestRise = 0.9f;
    private const int TriesPerCopy = 25;

    private readonly HashSet<(int, int)> _taken = [];

    /// <summary>Takes the ground under those triangles that stand clear of it.</summary>
    public void Take(List<Vertex> triangles)
    {
        for (var i = 0; i < triangles.Count; i += 3)
        {
            var box = Bounds.Empty.Including(triangles[i].Position).Including(triangles[i + 1].Position).Including(triangles[i + 2].Position);
            // Triangles that lie level with the ground or under it leave it free. The others take
            // their whole bounding box.
            if (box.Max.Y > terrain.HeightAt(box.Center.OnPlan()))
                _taken.UnionWith(Squares(box.Min.OnPlan(), box.Max.OnPlan()));
        }
    }

    /// <summary>Finds and takes places for the copies; where the ground is crowded there are fewer.</summary>
    public IEnumerable<Matrix4x4> Scatter(Placement.Scattered scatter, Matrix4x4 toWorld)
    {
        // Made from the scatter's own figures, so the same scatter tries the same places on each
        // run.
        var (seed, found) = (scatter.Count + (int)(100 * (scatter.Area.X + 3 * scatter.Area.Y + scatter.Clearance)), 0);
        for (var attempt = 0; found < scatter.Count && attempt < scatter.Count * TriesPerCopy; attempt++)
        {
            var local = scatter.Area.Min + scatter.Area.Size * new Vector2(Chance(attempt, 0), Chance(attempt, 1));
            var place = Vector3.Transform(local.AtHeight(0), toWorld).OnPlan();
            var (ground, size) = (terrain.At(place), float.Lerp(scatter.Sizes.X, scatter.Sizes.Y, Chance(attempt, 2)));
            var clearance = new Vector2(scatter.Clearance * size);
            var isWanted = ground.Y >= scatter.Heights.X && ground.Y <= scatter.Heights.Y;
            if (!isWanted || IsAtEdge(place) || IsSteep(ground) || Squares(place - clearance, place + clearance).Any(_taken.Contains))
                continue;

            found++;
            // Takes half the clearance but tests the whole: two copies with a clearance of 0.4
            // stand about 0.6 apart along at least one axis.
            _taken.UnionWith(Squares(place - clearance / 2, place + clearance / 2));
            yield return WorldObject.Compose(ground, Vector3.UnitY * 360 * Chance(attempt, 3), new Vector3(size));
        }

        // Brings noise from -1 to 1 into 0 to 1. Each use has its own purpose number, so that size
        // and turn do not follow from the place.
        float Chance(int attempt, int purpose) => (Noise.Signed(seed, attempt, purpose) + 1) / 2;
    }

    private bool IsAtEdge(Vector2 place) => Vector2.GreaterThanAny(Vector2.Abs(place), terrain.HalfSize * 0.985f);

    /// <summary>
    /// Over one square of 0.08 the ground may rise or fall by 0.072 at most, along either axis.
    /// </summary>
    private bool IsSteep(Vector3 ground) =>
        Math.Abs(terrain.HeightAt(ground.OnPlan() + new Vector2(SquareSize, 0)) - ground.Y) > SteepestRise * SquareSize
        || Math.Abs(terrain.HeightAt(ground.OnPlan() + new Vector2(0, SquareSize)) - ground.Y) > SteepestRise * SquareSize;

    /// <summary>
    /// Adding the half size makes the clamped places start at zero, so the cast rounds down: with a
    /// half size of 4, -1 becomes 37.5 and falls in square 37.
    /// </summary>
    private IEnumerable<(int, int)> Squares(Vector2 min, Vector2 max)
    {
        (min, max) = ((terrain.Clamp(min) + terrain.HalfSize) / SquareSize, (terrain.Clamp(max) + terrain.HalfSize) / SquareSize);
        for (var x = (int)min.X; x <= max.X; x++)
        {
            for (var y = (int)min.Y; y <= max.Y; y++)
                yield return (x, y);
        }
    }
}

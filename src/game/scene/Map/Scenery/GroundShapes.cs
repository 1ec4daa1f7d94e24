/*
 * Turns the terrain net, and the paths, streams and floods laid over it, into triangles appended
 * to a caller's vertex list. Land and paths pass through Facets with an identity matrix, since
 * their points are already in the world's space, while streams and floods write their water
 * vertices directly. A path takes its height from the terrain, a stream from its own line, and a
 * flood from the level it is given.
 */
using LanternPost.Engine.World;
using LanternPost.Game.Loading.Dioramas;

namespace LanternPost.Game.Scenes.Map.Scenery;

/// <summary>The faces of the ground itself and of the shapes that follow it, in the world's space.</summary>
internal static class GroundShapes
{
    private const float PathLift = 0.018f;
    private const float SkinDepth = 0.1f;

    public static void AddLand(List<Vertex> vertices, Terrain terrain, Land land)
    {
        var facets = new Facets(vertices, Matrix4x4.Identity, land.Rock, variation: 0.03f);
        foreach (var (a, b, c) in terrain.Triangles)
        {
            // The cross product points up because the corners run anticlockwise from above; in the
            // other order level ground would count as steep and turn to rock.
            facets.Color = terrain.ColorAt(((a + b + c) / 3).OnPlan(), Vector3.Normalize(Vector3.Cross(b - a, c - a)).Y);
            facets.Face(a, b, c);
        }

        foreach (var (left, right) in terrain.Rim)
        {
            for (var layer = 0; layer < land.Strata.Length; layer++)
            {
                facets.Color = land.Strata[layer];
                facets.Face(Under(left, layer + 1), Under(right, layer + 1), Under(right, layer), Under(left, layer));
            }
        }

        // The first layer is a thin skin; the rest share out the depth down to the floor, with wavy seams.
        Vector3 Under(Vector3 top, int seam)
        {
            // The outermost seams are exact, so the sides meet the ground and the floor without a
            // gap. With a single layer only these two seams occur, which keeps the division by
            // Length - 1 below from meeting zero.
            if (seam == 0 || seam == land.Strata.Length)
                return seam == 0 ? top : top with { Y = terrain.Floor };

            var skin = Math.Max(top.Y - SkinDepth, terrain.Floor);
            // The last factor is 0 for seam 1, which keeps the skin even. With four layers and
            // noise of 0, seam 2 lies at (1 + 0.35) / 3 = 0.45 of the way down; noise within -1 to
            // 1 moves it between 0.33 and 0.57, short of seam 3. Noise depends on place and seam
            // alone, so neighbouring lengths of the rim agree at their shared corner.
            var share = (seam - 1 + 0.35f * (1 + Noise.Smooth(top.OnPlan() * 1.3f, seam)) * Math.Min(seam - 1, 1)) / (land.Strata.Length - 1);
            return top with { Y = float.Lerp(skin, terrain.Floor, share) };
        }
    }

    public static void AddPath(List<Vertex> vertices, Terrain terrain, Shape.Path path, Matrix4x4 toWorld)
    {
        var facets = new Facets(vertices, Matrix4x4.Identity, path.Color, path.Variation);
        var line = Curves.Winding([.. path.Points.Select(point => Vector3.Transform(point.AtHeight(0), toWorld))], step: 0.11f);
        var lanes = Math.Clamp((int)(path.Width / 0.11f), 2, 30);

        // Each path lies at a height of its own, or crossing ones would flicker through each other.
        var lift = PathLift + 0.006f * Noise.Signed(vertices.Count);
        for (var i = 1; i < line.Count; i++)
        {
            for (var lane = 0; lane < lanes; lane++)
                facets.Face(At(i - 1, lane), At(i - 1, lane + 1), At(i, lane + 1), At(i, lane));
        }

        Vector3 At(int index, int lane)
        {
            // Narrows the two outermost cross-sections at either end to 55% and 88% of the width,
            // which rounds the path off.
            var rounded = Math.Min(index, line.Count - 1 - index) switch { 0 => 0.55f, 1 => 0.88f, _ => 1 };
            var place = line[index].OnPlan() + Curves.Sideways(line, index) * path.Width * rounded * ((float)lane / lanes - 0.5f);
            // Both shifts depend only on the corner itself, so quads that share a corner still
            // join. The clamp afterwards keeps a frayed edge from hanging over the block's side.
            var wobble = new Vector2(Noise.Smooth(place * 3.1f, 5), Noise.Smooth(place * 3.1f, 6)) * 0.035f;
            var fray = new Vector2(Noise.Signed(index, lane), Noise.Signed(lane, index, 1)) * 0.02f;
            return terrain.At(terrain.Clamp(place + wobble + fray), lift);
        }
    }

    public static void AddStream(List<Vertex> vertices, Terrain terrain, Shape.Stream stream, Matrix4x4 toWorld)
    {
        var line = Curves.Winding([.. stream.Points.Select(point => Vector3.Transform(point, toWorld))], step: 0.1f);
        var lanes = Math.Clamp((int)(stream.Width / 0.1f), 2, 40);
        for (var i = 1; i < line.Count; i++)
        {
            for (var lane = 0; lane < lanes; lane++)
                vertices.AddRange(At(i - 1, lane), At(i - 1, lane + 1), At(i, lane + 1), At(i - 1, lane), At(i, lane + 1), At(i, lane));
        }

        Vertex At(int index, int lane)
        {
            // Only the plan position is clamped; the surface keeps the height of the stream's
            // line, whatever the ground does beneath it.
            var place = terrain.Clamp(line[index].OnPlan() + Curves.Sideways(line, index) * stream.Width * ((float)lane / lanes - 0.5f));
            return Water(stream, terrain.At(place), line[index].Y, Vector3.UnitY);
        }
    }

    /// <summary>
    /// Lays a level sheet over the triangles with a corner below the flood's reach, not just below
    /// its present level, so that it still covers them once risen. With the floor at -1, a level of
    /// 0.2 and a reach of 0.5, the sides go down to -1.3 and end at -1 after a rise of 0.3.
    /// </summary>
    public static void AddFlood(List<Vertex> vertices, Terrain terrain, Shape.Flood flood, float level)
    {
        foreach (var (a, b, c) in terrain.Triangles)
        {
            if (Math.Min(a.Y, Math.Min(b.Y, c.Y)) < flood.Reach)
                vertices.AddRange(Surface(a), Surface(b), Surface(c));
        }

        // The cut sides hang deep enough to reach the bed when the water has risen; what is below the bed is not drawn.
        var bottom = terrain.Floor - (flood.Reach - level);
        foreach (var (left, right) in terrain.Rim.Where(edge => Math.Min(edge.Left.Y, edge.Right.Y) < flood.Reach))
        {
            var outwards = Vector3.Normalize(Vector3.Cross(right - left, Vector3.UnitY));
            var (lowerLeft, upperRight) = (Water(flood, left, bottom, outwards), Water(flood, right, level, outwards));
            vertices.AddRange(lowerLeft, Water(flood, right, bottom, outwards), upperRight);
            vertices.AddRange(lowerLeft, upperRight, Water(flood, left, level, outwards));
        }

        Vertex Surface(Vector3 bed) => Water(flood, bed, level, Vector3.UnitY);
    }

    /// <summary>
    /// Keeps the bed's height in the texture coordinate, because replacing Y with the water level
    /// would otherwise lose it.
    /// </summary>
    private static Vertex Water(Shape shape, Vector3 bed, float level, Vector3 normal) =>
        new(bed with { Y = level }, normal, Vertex.Pack(shape.Color), new Vector2(bed.Y, 0));
}

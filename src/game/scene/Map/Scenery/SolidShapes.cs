/*
 * Breaks boxes, roofs, lathes, balls, prisms and beams into faces given to a Facets, in each
 * shape's own space. Corners run anticlockwise as seen from outside, which is why opposite faces
 * list theirs in reverse. Irregularities come from noise keyed on the facets' seed and the corner,
 * not on the face, so that faces sharing a corner stay joined. The ball draws on a table of
 * icosahedron faces made once, and the prism on a routine that cuts its outline into triangles.
 */
using LanternPost.Game.Loading.Dioramas;

namespace LanternPost.Game.Scenes.Map.Scenery;

/// <summary>The faces of the shapes that owe nothing to the ground.</summary>
internal static class SolidShapes
{
    private const float TileThickness = 0.022f;
    private const float Golden = 1.618034f;

    private static readonly Vector3[][] Icosahedron = MakeIcosahedron();

    /// <summary>
    /// The box stands on its origin instead of being centred on it. A size of (2, 1, 2) with a
    /// taper of 0.5 has its foot at ±1 and its top at ±0.5, at height 1; a taper of 1 gives upright
    /// sides.
    /// </summary>
    public static void Add(this Facets facets, Shape.Box box)
    {
        Vector3[] foot = [new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1), new(-1, 0, -1)];
        for (var i = 0; i < foot.Length; i++)
            foot[i] *= box.Size / 2;
        var top = Array.ConvertAll(foot, corner => corner * box.Taper + Vector3.UnitY * box.Size.Y);
        for (var i = 0; i < foot.Length; i++)
            facets.Courses(foot[i], foot[(i + 1) % 4], top[(i + 1) % 4], top[i], box.Blocks);
        facets.Courses(top[0], top[1], top[2], top[3], new Vector2(box.Blocks.X, box.Blocks.X));
        facets.Face(foot[3], foot[2], foot[1], foot[0]);
    }

    /// <summary>
    /// Makes two slabs that meet in a ridge along X, each with a tiled top, an underside, a front
    /// edge and two ends. Flipping the signs of both X and Z for the second slab amounts to half a
    /// turn, so the order of corners still faces outwards.
    /// </summary>
    public static void Add(this Facets facets, Shape.Roof roof)
    {
        var (ridge, drop) = (Vector3.UnitY * roof.Size.Y, Vector3.UnitY * 2 * TileThickness);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            var (along, eave) = (Vector3.UnitX * side * roof.Size.X / 2, Vector3.UnitZ * side * roof.Size.Z / 2);
            facets.Courses(eave - along, eave + along, ridge + along, ridge - along, roof.Tiles, Vector3.UnitY * TileThickness);
            facets.Face(eave - along - drop, eave + along - drop, eave + along, eave - along);
            facets.Face(eave + along - drop, ridge + along - drop, ridge + along, eave + along);
            facets.Face(ridge - along - drop, eave - along - drop, eave - along, ridge - along);
            facets.Face(ridge - along - drop, ridge + along - drop, eave + along - drop, eave - along - drop);
        }
    }

    /// <summary>
    /// Turns a profile, X as radius and Y as height, around the upright axis. It must run from the
    /// bottom up for the faces to look outwards, and no caps are added: an end is closed only where
    /// its radius is 0.
    /// </summary>
    public static void Add(this Facets facets, Shape.Lathe lathe)
    {
        for (var ring = 1; ring < lathe.Profile.Length; ring++)
        {
            for (var side = 0; side < lathe.Sides; side++)
                facets.Face(At(ring - 1, side), At(ring - 1, side + 1), At(ring, side + 1), At(ring, side));
        }

        Vector3 At(int ring, int side)
        {
            // The odd multiples put corners to either side of the axes, so a lathe of four sides
            // has corners at 45, 135, 225 and 315 degrees and flat faces along X and Z.
            var (sin, cos) = float.SinCosPi((2f * side + 1) / lathe.Sides);
            var radius = lathe.Profile[ring].X;
            // The remainder gives the corner after the last the same noise as the first, which
            // closes the ring.
            var wobble = lathe.Roughness * radius * Noise.Signed(facets.Seed, ring, side % lathe.Sides);
            return new Vector3(sin * (radius + wobble), lathe.Profile[ring].Y - wobble / 2, cos * (radius + wobble));
        }
    }

    public static void Add(this Facets facets, Shape.Ball ball)
    {
        var spin = Quaternion.CreateFromYawPitchRoll(3 * Noise.Signed(facets.Seed, 1), 3 * Noise.Signed(facets.Seed, 2), 0);
        foreach (var face in Icosahedron)
        {
            var (a, b, c) = (face[0], face[1], face[2]);
            if (!ball.IsFine)
            {
                facets.Face(At(a), At(b), At(c));
                continue;
            }

            // Cuts the face into three corner triangles and a middle one, 80 for the whole ball
            // instead of 20. The sums point to the middles of the edges once At has normalized
            // them.
            facets.Face(At(a), At(a + b), At(a + c));
            facets.Face(At(b), At(b + c), At(a + b));
            facets.Face(At(c), At(a + c), At(b + c));
            facets.Face(At(a + b), At(b + c), At(a + c));
        }

        Vector3 At(Vector3 way)
        {
            // Keyed on the unspun corner, so all faces that meet there bulge alike. The radii are
            // applied after the spin, which turns the pattern of facets but not the long axis of
            // the ball.
            var bulge = Noise.Signed(facets.Seed + (int)(way.X * 10), (int)(way.Y * 10), (int)(way.Z * 10));
            return Vector3.Transform(Vector3.Normalize(way), spin) * ball.Radii * (1 + ball.Roughness * bulge);
        }
    }

    public static void Add(this Facets facets, Shape.Prism prism)
    {
        // A copy, because it may be reversed and is later used up by the cutting.
        var outline = prism.Outline.ToList();
        // The sum is twice the signed area, negative for a clockwise outline; both the cutting and
        // the facing of the sides need an anticlockwise one.
        if (outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum() < 0)
            outline.Reverse();

        // The sides must come before the cutting, which removes points from this same list.
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            facets.Courses(Front(from), Back(from), Back(to), Front(to), new Vector2(0.3f));
        }

        foreach (var (a, b, c) in CutIntoTriangles(outline))
        {
            facets.Face(Front(a), Front(b), Front(c));
            facets.Face(Back(c), Back(b), Back(a));
        }

        Vector3 Front(Vector2 point) => new(point, prism.Depth / 2);
        Vector3 Back(Vector2 point) => new(point, -prism.Depth / 2);
    }

    public static void Add(this Facets facets, Shape.Beam beam)
    {
        for (var i = 1; i < beam.Points.Length; i++)
        {
            var ahead = Vector3.Normalize(beam.Points[i] - beam.Points[i - 1]);
            // Two equal points in a row have no direction and normalize to NaN; that segment is
            // left out.
            if (!float.IsFinite(ahead.X))
                continue;

            // A nearly upright segment is measured against Z, as its cross product with the
            // upright axis would shrink towards zero.
            var right = Vector3.Normalize(Vector3.Cross(ahead, Math.Abs(ahead.Y) < 0.95f ? Vector3.UnitY : Vector3.UnitZ));
            var (start, end) = (Section(i - 1, ahead, right), Section(i, ahead, right));
            for (var side = 0; side < 4; side++)
                facets.Face(start[side], start[(side + 1) % 4], end[(side + 1) % 4], end[side]);
            facets.Face(start[3], start[2], start[1], start[0]);
            facets.Face(end);
        }

        Vector3[] Section(int index, Vector3 ahead, Vector3 right)
        {
            // The width changes by point number, not by length: from 0.2 to 0.1 over five points,
            // the middle one gets 0.15. Only segments ask for sections, so there are at least two
            // points and the divisor is not zero.
            var half = float.Lerp(beam.Widths.X, beam.Widths.Y, index / (beam.Points.Length - 1f)) / 2;
            var (middle, across, up) = (beam.Points[index], right * half, Vector3.Cross(ahead, right) * half);
            return [middle - across - up, middle + across - up, middle + across + up, middle - across + up];
        }
    }

    // Snips off one corner after another that has no other point inside it. What is left of a self-crossing outline is dropped.
    private static IEnumerable<(Vector2, Vector2, Vector2)> CutIntoTriangles(List<Vector2> outline)
    {
        for (var i = 0; i < outline.Count && outline.Count > 2; i++)
        {
            var (a, b, c) = (outline[(i + outline.Count - 1) % outline.Count], outline[i], outline[(i + 1) % outline.Count]);
            if (!IsLeftOf(a, b, c) || outline.Exists(point => IsLeftOf(a, b, point) && IsLeftOf(b, c, point) && IsLeftOf(c, a, point)))
                continue;

            yield return (a, b, c);
            outline.RemoveAt(i);
            // Starts over from the first corner, since a cut can turn a neighbour that was refused
            // before into one that fits.
            i = -1;
        }

        // The small margin means that points on an edge, the triangle's own corners among them, do
        // not count as inside, and that straight corners are not cut.
        static bool IsLeftOf(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) > 1e-7f;
    }

    // Its faces are the triples of corners that are all an edge's length apart, taken in the order that turns anticlockwise.
    private static Vector3[][] MakeIcosahedron()
    {
        float[] signs = [-1, 1];
        var corners = signs
            .SelectMany(x => signs.SelectMany(y => new Vector3[] { new(0, x, y * Golden), new(x, y * Golden, 0), new(y * Golden, 0, x) }))
            .ToArray();
        return
        [
            .. from a in corners.Index()
               from b in corners.Skip(a.Index)
               from c in corners.Skip(a.Index)
               where IsEdge(a.Item, b) && IsEdge(b, c) && IsEdge(c, a.Item) && Vector3.Dot(a.Item, Vector3.Cross(b, c)) > 0
               select new[] { a.Item, b, c },
        ];

        // The edges are 2 long, and the next larger distance between corners is about 3.24, so the
        // tolerance cannot confuse them.
        static bool IsEdge(Vector3 from, Vector3 to) => Math.Abs(Vector3.Distance(from, to) - 2) < 0.01f;
    }
}

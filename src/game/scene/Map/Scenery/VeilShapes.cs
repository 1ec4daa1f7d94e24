/*
 * Turns mist and skyline shapes into coloured triangles, which are appended to a vertex list the
 * caller owns. Both methods work out points in the shape's own space and send them through Corner,
 * which moves them into the world and scales the shape's alpha. The soft edges come only from
 * alpha that differs between the corners of a face.
 */
using LanternPost.Engine.World;
using LanternPost.Game.Loading.Dioramas;

namespace LanternPost.Game.Scenes.Map.Scenery;

/// <summary>The faces of the translucent shapes.</summary>
internal static class VeilShapes
{
    public static void AddMist(List<Vertex> vertices, Shape.Mist mist, Matrix4x4 toWorld)
    {
        const int Rings = 5, Spokes = 20;

        for (var ring = 0; ring < Rings; ring++)
        {
            for (var spoke = 0; spoke < Spokes; spoke++)
                AddQuad(vertices, At(ring, spoke), At(ring + 1, spoke), At(ring + 1, spoke + 1), At(ring, spoke + 1));
        }

        // Spoke 20 has the angle of spoke 0, which closes the circle. On ring 0 all spokes meet at
        // the centre, so one triangle of each innermost quad has no area.
        Vertex At(int ring, int spoke)
        {
            var (sin, cos) = float.SinCosPi(2f * spoke / Spokes);
            var point = (new Vector2(sin, cos) * mist.Radii * ring / Rings).AtHeight(0);
            return Corner(mist, point, Curves.Ramp(Rings, 0, ring), toWorld);
        }
    }

    public static void AddSkyline(List<Vertex> vertices, Shape.Skyline skyline, Matrix4x4 toWorld)
    {
        const float FadingEnd = 5;
        const int StepsPerFade = 5;

        var crest = Curves.Winding([.. skyline.Crest.Select(point => new Vector3(point, 0))], step: 0.2f);
        // The wobble has to be in place before the foot is measured, or a lowered point could end
        // up beneath it.
        for (var i = 0; i < crest.Count; i++)
            crest[i] += Vector3.UnitY * 0.05f * Noise.Smooth(new Vector2(crest[i].X * 2.5f, 0));

        // Below the crest's lowest point a few wide faces do: tall slivers are the slowest thing to draw.
        var foot = crest.Min(point => point.Y);
        for (var i = 0; i < crest.Count - 1; i += StepsPerFade)
        {
            // The last face is cut short at the crest's end: 12 points give faces 0 to 5, 5 to 10
            // and 10 to 11.
            var (left, right) = (crest[i] with { Y = foot }, crest[Math.Min(i + StepsPerFade, crest.Count - 1)] with { Y = foot });
            var drop = Vector3.UnitY * skyline.Depth;
            AddQuad(vertices, At(left - drop, 0), At(right - drop, 0), At(right, 1), At(left, 1));
        }

        for (var i = 1; i < crest.Count; i++)
        {
            var (left, right) = (crest[i - 1], crest[i]);
            AddQuad(vertices, At(left with { Y = foot }, 1), At(right with { Y = foot }, 1), At(right, 1), At(left, 1));

            var height = skyline.Trees * (0.75f + 0.3f * Noise.Signed(i));
            // Trees are left out where the noise is low, and everywhere when the skyline's tree
            // height is 0.
            if (height > 0 && Noise.Smooth(new Vector2(left.X * 0.8f, left.Y), 7) > -0.15f)
                vertices.AddRange(At(left, 1), At(right, 1), At((left + right) / 2 + Vector3.UnitY * height, 1));
        }

        Vertex At(Vector3 point, float alpha) =>
            Corner(skyline, point, alpha * Curves.Ramp(0, FadingEnd, Math.Min(point.X - crest[0].X, crest[^1].X - point.X)), toWorld);
    }

    private static Vertex Corner(Shape shape, Vector3 point, float alpha, Matrix4x4 toWorld) =>
        new(Vector3.Transform(point, toWorld), Vector3.UnitY, Vertex.Pack(shape.Color.WithAlpha(shape.Color.A * alpha)));

    private static void AddQuad(List<Vertex> vertices, Vertex a, Vertex b, Vertex c, Vertex d) => vertices.AddRange(a, b, c, a, c, d);
}

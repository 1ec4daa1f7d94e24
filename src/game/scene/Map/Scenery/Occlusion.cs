/*
 * Marks the cubes of a grid that solid triangles pass through, then estimates for a vertex how
 * much of its surroundings is blocked. The grid covers the extent given to the constructor, and
 * points outside it count as open. Fill must have run for all the scenery before Shade is first
 * called, because Shade reads whatever has been marked so far.
 */
using System.Collections;
using LanternPost.Engine.World;

namespace LanternPost.Game.Scenes.Map.Scenery;

/// <summary>A coarse picture in cubes of where there is scenery, from which corners and eaves get their soft darkness.</summary>
internal sealed class Occlusion
{
    private const float CubeSize = 0.07f;

    private static readonly float[] Distances = [0.13f, 0.27f, 0.5f];
    private static readonly Vector3[] Ways = [.. Enumerable.Range(0, 10).Select(i => OnSpiral(i, 10))];

    private readonly Vector3 _origin;
    private readonly int _width;
    private readonly int _height;
    private readonly int _depth;
    private readonly BitArray _filled;

    public Occlusion(Bounds extent)
    {
        _origin = extent.Min;
        (_width, _height, _depth) = ((int)(extent.Size.X / CubeSize), (int)(extent.Size.Y / CubeSize), (int)(extent.Size.Z / CubeSize));
        _filled = new BitArray(_width * _height * _depth);
    }

    /// <summary>
    /// Takes vertices in threes, in the same space as the extent, and samples points across each
    /// triangle. An edge of 0.2 gives 3 steps, about 0.067 apart and so closer than a cube; from a
    /// length of about 4.5 on, the cap of 64 makes the samples sparser.
    /// </summary>
    public void Fill(List<Vertex> triangles)
    {
        const int MostSteps = 64;

        for (var i = 0; i < triangles.Count; i += 3)
        {
            var corner = triangles[i].Position;
            var (first, second) = (triangles[i + 1].Position - corner, triangles[i + 2].Position - corner);

            // Twigs, rails and blades of grass let the sky through.
            if (Vector3.Cross(first, second).Length() < CubeSize / 2 * Math.Max(first.Length(), second.Length()))
                continue;

            var steps = Math.Min(1 + (int)(Math.Max(first.Length(), second.Length()) / CubeSize), MostSteps);
            for (var u = 0; u <= steps; u++)
            {
                for (var v = 0; u + v <= steps; v++)
                {
                    if (IndexOf(corner + (first * u + second * v) / steps) is >= 0 and var index)
                        _filled[index] = true;
                }
            }
        }
    }

    /// <summary>The vertex with the share of the sky that it sees as its alpha.</summary>
    public Vertex Shade(Vertex vertex)
    {
        var hidden = 0f;
        // Starts more than a cube away from the surface, so that the cubes filled by the vertex's
        // own face do not darken it.
        var start = vertex.Position + vertex.Normal * CubeSize * 1.2f;
        foreach (var way in Ways)
        {
            // Weighting the unit normal slightly above 1 bends every way to the outer side and
            // keeps the sum from being zero, even for a way straight against the normal.
            var direction = Vector3.Normalize(vertex.Normal * 1.05f + way);
            foreach (var distance in Distances)
            {
                if (IndexOf(start + direction * distance) is not (>= 0 and var index) || !_filled[index])
                    continue;

                // Only the nearest hit on a way counts, and nearer ones weigh more: 1.02 at 0.13
                // but 0.65 at 0.5. Three ways of ten blocked at 0.27 add up to 2.64 and leave an
                // alpha of about 0.64.
                hidden += 1.15f - distance;
                break;
            }
        }

        return vertex.WithAlpha(Math.Max(1 - 1.35f * hidden / Ways.Length, 0.15f));
    }

    private static Vector3 OnSpiral(int index, int count)
    {
        // For ten points the heights run from 0.9 down to -0.9 in steps of 0.2; the square root
        // then gives each point unit length.
        var height = 1 - (2 * index + 1f) / count;
        var (sin, cos) = MathF.SinCos(index * 2.39996f);
        return (new Vector2(sin, cos) * MathF.Sqrt(1 - height * height)).AtHeight(height);
    }

    private int IndexOf(Vector3 point)
    {
        var cube = (point - _origin) / CubeSize;
        var (x, y, z) = ((int)cube.X, (int)cube.Y, (int)cube.Z);
        // The cast to uint turns negative numbers into huge ones, so one comparison checks both
        // ends of an axis.
        return (uint)x < _width && (uint)y < _height && (uint)z < _depth ? (y * _depth + z) * _width + x : -1;
    }
}

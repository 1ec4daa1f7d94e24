/*
 * Builds a grid of jittered points over a rectangular block and answers questions about its
 * height, colour, triangles and rim. Shaped gives the smooth height from the land's table, noise
 * and earthworks; the constructor samples it once at each grid point. HeightAt afterwards reads
 * the triangles between those points, so that things stand on the faces that are drawn. Noise is
 * keyed on place or grid position, so the same land and size give the same ground.
 */
using LanternPost.Engine.World;
using LanternPost.Game.Loading.Dioramas;

namespace LanternPost.Game.Scenes.Map.Scenery;

/// <summary>A diorama's ground as a net of slightly irregular triangles.</summary>
internal sealed class Terrain
{
    private const float CellSize = 0.2f;
    private const float Jitter = 0.3f;

    private readonly Land _land;
    private readonly List<(Earthwork Work, List<Vector3> Line, Bounds Reach)> _earthworks = [];
    private readonly Vector3[,] _points;

    public Terrain(Land land, Vector2 halfSize)
    {
        _land = land;
        HalfSize = halfSize;
        foreach (var work in land.Earthworks)
        {
            var line = Curves.Winding(work.Line, step: 0.4f);
            // The reach is flattened to height 0, so that distances to it are measured on the plan
            // only.
            _earthworks.Add((work, line, line.Aggregate(Bounds.Empty, (reach, point) => reach.Including(point with { Y = 0 }))));
        }

        (Columns, Rows) = ((int)(2 * halfSize.X / CellSize), (int)(2 * halfSize.Y / CellSize));
        _points = new Vector3[Columns + 1, Rows + 1];
        for (var column = 0; column <= Columns; column++)
        {
            for (var row = 0; row <= Rows; row++)
            {
                // Points on the rim do not shift across it, so the block's sides stay straight and
                // its corners stay put.
                var shift = new Vector2(
                    column % Columns == 0 ? 0 : Noise.Signed(column, row, 1),
                    row % Rows == 0 ? 0 : Noise.Signed(column, row, 2));
                var place = ((new Vector2(column, row) + Jitter * shift) / new Vector2(Columns, Rows) * 2 - Vector2.One) * halfSize;
                // Shaped relies on HalfSize and the earthworks, which therefore have to be set
                // before this loop.
                _points[column, row] = place.AtHeight(Shaped(place));
                Top = Math.Max(Top, _points[column, row].Y);
            }
        }
    }

    public Vector2 HalfSize { get; }

    public float Floor => _land.Floor;

    public float Top { get; } = float.MinValue;

    private int Columns { get; }

    private int Rows { get; }

    /// <summary>Anticlockwise from above.</summary>
    public IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles =>
        Enumerable.Range(0, Columns * Rows * 2).Select(index => Triangle(index / 2 % Columns, index / 2 / Columns, index % 2));

    /// <summary>The top of the block's cut sides in short lengths, each from left to right as seen from outside.</summary>
    public IEnumerable<(Vector3 Left, Vector3 Right)> Rim
    {
        get
        {
            for (var i = 0; i < Columns; i++)
            {
                yield return (_points[i, Rows], _points[i + 1, Rows]);
                yield return (_points[i + 1, 0], _points[i, 0]);
            }

            for (var i = 0; i < Rows; i++)
            {
                yield return (_points[0, i], _points[0, i + 1]);
                yield return (_points[Columns, i + 1], _points[Columns, i]);
            }
        }
    }

    public Vector2 Clamp(Vector2 place) => Vector2.Clamp(place, -HalfSize, HalfSize);

    /// <summary>The point of the ground at a place, lifted; beyond the block, the height is that of its edge.</summary>
    public Vector3 At(Vector2 place, float lift = 0) => place.AtHeight(HeightAt(place) + lift);

    public float HeightAt(Vector2 place)
    {
        place = Clamp(place);
        // Place in units of cells. Jitter can push a cell's corners 0.3 outwards, so neighbours
        // that close are searched too: 4.2 looks in columns 3 and 4, while 4.5 looks in 4 alone.
        var cell = (place / HalfSize + Vector2.One) / 2 * new Vector2(Columns, Rows);
        var plumb = new Ray(place.AtHeight(Top + 1), -Vector3.UnitY);
        for (var column = Math.Max((int)(cell.X - Jitter), 0); column <= Math.Min(cell.X + Jitter, Columns - 1); column++)
        {
            for (var row = Math.Max((int)(cell.Y - Jitter), 0); row <= Math.Min(cell.Y + Jitter, Rows - 1); row++)
            {
                for (var half = 0; half < 2; half++)
                {
                    var (a, b, c) = Triangle(column, row, half);
                    if (plumb.DistanceTo(a, b, c) is { } drop)
                        return plumb.At(drop).Y;
                }
            }
        }

        // Reached only when the ray slips past every triangle searched; the smooth height stands
        // in for that of the net.
        return Shaped(place);
    }

    /// <param name="place">On the plan.</param>
    /// <param name="upright">The height of the ground's unit normal there: 1 where it is level.</param>
    public Color ColorAt(Vector2 place, float upright)
    {
        var wander = 0.5f + 0.5f * Noise.Smooth(place * 0.55f, 3) + 0.22f * Noise.Smooth(place * 1.9f, 4);
        // Stopping at 0.999 keeps the index below the last colour, so there is a next one to blend
        // with. With three colours, a wander of 0.75 gives 1.5, halfway between the second and the
        // third. A single colour blends with itself.
        var between = Math.Clamp(wander, 0, 0.999f) * (_land.Turf.Length - 1);
        var color = Color.Lerp(_land.Turf[(int)between], _land.Turf[Math.Min((int)between + 1, _land.Turf.Length - 1)], between % 1);
        foreach (var (work, weight, _) in EarthworksAt(place))
            color = Color.Lerp(color, work.Color ?? color, weight * weight);
        // Rock takes over as the normal's height falls from 0.8 to 0.62, slopes of about 37 to 52
        // degrees.
        return Color.Lerp(color, _land.Rock, Curves.Ramp(0.8f, 0.62f, upright));
    }

    private (Vector3, Vector3, Vector3) Triangle(int column, int row, int half)
    {
        var (a, b, c, d) = (_points[column, row], _points[column, row + 1], _points[column + 1, row + 1], _points[column + 1, row]);
        // Renaming the corners one step on makes the cut run along the other diagonal while
        // keeping their turning direction. The choice hangs on the cell alone, so drawing and
        // height queries see the same triangles.
        if (Noise.Signed(column, row) > 0)
            (a, b, c, d) = (b, c, d, a);
        return half == 0 ? (a, b, c) : (a, c, d);
    }

    private float Shaped(Vector2 place)
    {
        var rough = _land.Roughness * (Noise.Smooth(place * 1.1f) + 0.45f * Noise.Smooth(place * 3.7f, 1));
        var share = (place / HalfSize + Vector2.One) / 2;
        var rows = _land.Heights;
        var height = rough + Through(rows.Length, share.Y, row => Through(rows[row].Length, share.X, column => rows[row][column]));
        // Later earthworks act on the result of earlier ones, and where one has full weight just
        // 15% of the roughness remains.
        foreach (var (_, weight, level) in EarthworksAt(place))
            height = float.Lerp(height, level + rough * 0.15f, weight);
        // Keeps a little thickness above the floor, however deep an earthwork digs.
        return Math.Max(height, Floor + 0.05f);
    }

    private IEnumerable<(Earthwork Work, float Weight, float Level)> EarthworksAt(Vector2 place)
    {
        foreach (var (work, line, reach) in _earthworks)
        {
            // The box around the line is no farther away than the line itself, so this spares the
            // search for the nearest point without losing an earthwork that matters.
            if (reach.DistanceTo(place.AtHeight(0)) >= work.Radius + work.Slope)
                continue;

            var nearest = Curves.Nearest(line, place);
            yield return (work, Curves.Ramp(work.Radius + work.Slope, work.Radius, Vector2.Distance(nearest.OnPlan(), place)), nearest.Y);
        }
    }

    /// <summary>
    /// Runs a smooth curve through evenly spaced values, repeating the end ones where a neighbour
    /// is missing. With five values a share of 0.6 is position 2.4: values 1 to 4 are sampled, and
    /// the curve is read 0.4 of the way from value 2 to value 3.
    /// </summary>
    private static float Through(int count, float share, Func<int, float> value)
    {
        var position = share * (count - 1);
        return Curves.Spline(Sample(-1), Sample(0), Sample(1), Sample(2), position - (int)position).X;

        Vector3 Sample(int offset) => new(value(Math.Clamp((int)position + offset, 0, count - 1)));
    }
}

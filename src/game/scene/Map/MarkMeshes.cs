/*
 * Makes the flat meshes for marks on the map: upright squares, a patch of fog, and ribbons that
 * follow the ground. The squares and the fog depend on no place, so they are made at first use and
 * then shared. Outline makes a new mesh on each call, because its heights come from the surface
 * round one sector.
 */
using LanternPost.Engine.World;
using LanternPost.Game.Loading.Dioramas;
using LanternPost.Game.Scenes.Map.Scenery;

namespace LanternPost.Game.Scenes.Map;

/// <summary>
/// The meshes that carry the pictures in art/map. A sector's picture holds its badge in the upper square
/// and below that a strip of its outline, so that one material changes both.
/// </summary>
internal static class MarkMeshes
{
    /// <summary>
    /// Shares of the picture's height, counted from its top: the badge ends at 0.8 and the strip
    /// runs from 0.825 to 0.975, which leaves 0.025 between them.
    /// </summary>
    private const float BadgeBottom = 256f / 320;
    private const float StripTop = 264f / 320;
    private const float StripBottom = 312f / 320;
    private const float OutlineWidth = 0.17f;
    private const float OutlineLift = 0.06f;
    private const float CornerRadius = 0.36f;
    private const int Repeats = 12;

    private static readonly uint Untinted = Vertex.Pack(Color.White);

    /// <summary>A unit square that shows a whole picture.</summary>
    public static Lazy<Mesh> Square { get; } = new(() => SquareOf(1));

    public static Lazy<Mesh> Badge { get; } = new(() => SquareOf(BadgeBottom));

    /// <summary>A patch of fog the size of a sector.</summary>
    public static Lazy<Mesh> Fog { get; } = new(() =>
    {
        var vertices = new List<Vertex>();
        VeilShapes.AddMist(vertices, new Shape.Mist(SectorGrid.SectorSize) { Color = Theme.Mist }, Matrix4x4.CreateTranslation(Vector3.UnitY));
        return new Mesh(vertices);
    });

    /// <summary>A ribbon round the sector whose middle is given, lying on the ground or on the water over it.</summary>
    public static Mesh Outline(Vector3 middle, Func<Vector2, float> surface)
    {
        var line = RoundedCorners(SectorGrid.SectorSize / 2 - new Vector2(Theme.SectorOutlineInset)).ToList();
        var heights = line.ConvertAll(point => surface((middle + point).OnPlan()));
        var length = line.Zip(line.Skip(1), Vector3.Distance).Sum();
        var (vertices, along) = (new List<Vertex>(), 0f);
        for (var i = 1; i < line.Count; i++)
        {
            // Grows with distance and not by point, so the close points at the corners do not
            // squeeze the picture. It ends at 12, and a whole number lets a repeating strip meet
            // itself where the line closes.
            var next = along + Vector3.Distance(line[i - 1], line[i]) * Repeats / length;
            vertices.AddRange(At(i - 1, along, 0), At(i - 1, along, 1), At(i, next, 1), At(i - 1, along, 0), At(i, next, 1), At(i, next, 0));
            along = next;
        }

        return new Mesh(vertices);

        Vertex At(int index, float u, int side)
        {
            // The line runs so that Sideways points into the sector: side 0 is the outer edge,
            // side 1 the inner one, each 0.085 from the line.
            var place = line[index].OnPlan() + Curves.Sideways(line, index) * OutlineWidth * (side - 0.5f);
            // The mean of three heights smooths the ribbon, but Math.Max keeps it from sinking
            // below its own point: a peak of 0.3 between zeros has a mean of 0.1 and stays at 0.3.
            var height = (heights[Math.Max(index - 1, 0)] + heights[index] + heights[Math.Min(index + 1, line.Count - 1)]) / 3;
            var picture = new Vector2(u, side == 0 ? StripTop : StripBottom);
            return new Vertex(place.AtHeight(Math.Max(height, heights[index]) + OutlineLift - middle.Y), Vector3.UnitY, Untinted, picture);
        }
    }

    private static IEnumerable<Vector3> RoundedCorners(Vector2 halfSize)
    {
        const int StepsPerCorner = 5, StepsPerSide = 28;

        Vector2[] corners = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        for (var corner = 0; corner < corners.Length; corner++)
        {
            // Stops short of the corner's last point, which the side after it gives as its first.
            for (var step = 0; step < StepsPerCorner; step++)
                yield return OnCorner(corner, step);
            for (var step = 0; step < StepsPerSide; step++)
                yield return Vector3.Lerp(OnCorner(corner, StepsPerCorner), OnCorner(corner + 1, 0), (float)step / StepsPerSide);
        }

        // Repeats the first point, so that the ribbon closes.
        yield return OnCorner(0, 0);

        Vector3 OnCorner(int corner, int step)
        {
            var (sin, cos) = float.SinCosPi((corner + (float)step / StepsPerCorner) / 2);
            return (corners[corner % 4] * (halfSize - new Vector2(CornerRadius)) + new Vector2(cos, sin) * CornerRadius).AtHeight(0);
        }
    }

    private static Mesh SquareOf(float pictureBottom)
    {
        return new Mesh([At(0, 0), At(1, 0), At(1, 1), At(0, 0), At(1, 1), At(0, 1)]);

        Vertex At(float x, float y) =>
            new(new Vector3(x - 0.5f, y - 0.5f, 0), Vector3.UnitZ, Untinted, new Vector2(x, (1 - y) * pictureBottom));
    }
}

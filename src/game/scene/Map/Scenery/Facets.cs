/*
 * Turns faces given in a shape's own space into triangles in the world, appended to the caller's
 * list. Courses cuts a wall into cells for Face, which picks one shade and fans the corners out to
 * Triangle. A change of Color counts only for the faces added after it.
 */
using LanternPost.Engine.World;
using LanternPost.Game.Loading.Dioramas;

namespace LanternPost.Game.Scenes.Map.Scenery;

/// <summary>Adds flat faces of one shape to a list of vertices, each in a shade of its own. Corners go anticlockwise from outside.</summary>
internal sealed class Facets(List<Vertex> vertices, Matrix4x4 toWorld, Color color, float variation, float? pane = null)
{
    private readonly bool _isMirrored = toWorld.GetDeterminant() < 0;
    /// <summary>
    /// The 1 marks a pane even when its shine is 0; other faces carry two zeros.
    /// </summary>
    private readonly Vector2 _detail = pane is { } shine ? new Vector2(1, shine) : default;

    /// <summary>Differs between shapes that stand in different places.</summary>
    public int Seed { get; } = (int)Vector3.Dot(toWorld.Translation, new Vector3(7919, 1543, 3571));

    public Color Color { get; set; } = color;

    public static Color Shaded(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public void Face(params ReadOnlySpan<Vector3> corners)
    {
        // The shade hangs on the list's length, so adding faces earlier changes the shades of
        // those that follow.
        var rgba = Vertex.Pack(Shaded(Color, 1 + variation * Noise.Signed(Seed, vertices.Count)));
        for (var i = 2; i < corners.Length; i++)
            Triangle(corners[0], corners[i - 1], corners[i], rgba);
    }

    /// <summary>A four-sided face cut into rows of cells, every other row shifted by half a cell as in a wall.</summary>
    public void Courses(Vector3 lowerLeft, Vector3 lowerRight, Vector3 upperRight, Vector3 upperLeft, Vector2 cell, Vector3 lip = default)
    {
        const int Most = 40;

        var columns = Math.Clamp((int)MathF.Round(Vector3.Distance(lowerLeft, lowerRight) / cell.X), 1, Most);
        var rows = Math.Clamp((int)MathF.Round(Vector3.Distance(lowerLeft, upperLeft) / cell.Y), 1, Most);
        for (var row = 0; row < rows; row++)
        {
            // With 3 columns an odd row starts at -0.5 and is clipped to the face, giving a half
            // cell, two whole ones and another half. A single column is not shifted, as that would
            // only split it.
            var shift = columns > 1 ? row % 2 * 0.5f : 0;
            for (var column = -shift; column < columns; column++)
            {
                var (left, right) = (Math.Max(column, 0) / columns, Math.Min(column + 1, columns) / columns);
                // Only the lower edge moves out by the lip, so each row overhangs the one below;
                // the face after the loop closes the gap underneath.
                Face(At(left, row) + lip, At(right, row) + lip, At(right, row + 1), At(left, row + 1));
            }

            if (lip != default)
                Face(At(0, row), At(1, row), At(1, row) + lip, At(0, row) + lip);
        }

        Vector3 At(float across, float row) =>
            Vector3.Lerp(Vector3.Lerp(lowerLeft, lowerRight, across), Vector3.Lerp(upperLeft, upperRight, across), row / rows);
    }

    private void Triangle(Vector3 a, Vector3 b, Vector3 c, uint rgba)
    {
        // A mirroring transform reverses the order of corners, which would turn the normal
        // inwards.
        if (_isMirrored)
            (b, c) = (c, b);
        (a, b, c) = (Vector3.Transform(a, toWorld), Vector3.Transform(b, toWorld), Vector3.Transform(c, toWorld));
        var normal = Vector3.Cross(b - a, c - a);
        // A triangle with next to no area has no direction to normalise, so it is dropped.
        if (normal.LengthSquared() < 1e-14f)
            return;

        normal = Vector3.Normalize(normal);
        vertices.AddRange(new Vertex(a, normal, rgba, _detail), new Vertex(b, normal, rgba, _detail), new Vertex(c, normal, rgba, _detail));
    }
}

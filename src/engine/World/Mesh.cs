namespace LanternPost.Engine.World;

/// <summary>Triangles that never change, three vertices each, anticlockwise from the front.</summary>
public sealed class Mesh
{
    /// <summary>A mesh whose triangles are drawn in the given order, as translucent ones must be.</summary>
    public Mesh(IEnumerable<Vertex> vertices)
        : this([[.. vertices]])
    {
    }

    private Mesh(List<List<Vertex>> patches)
    {
        Vertices = new Vertex[patches.Sum(patch => patch.Count)];
        var (first, all) = (0, new List<Patch>());
        foreach (var patch in patches.Where(patch => patch.Count > 0))
        {
            patch.CopyTo(Vertices, first);
            all.Add(new Patch(first, patch.Count, patch.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position))));
            first += patch.Count;
        }

        Patches = [.. all];
    }

    internal Vertex[] Vertices { get; }

    internal Patch[] Patches { get; }

    /// <summary>
    /// A mesh sorted into squares of the ground plan, nearest first. Each square is lit only by the lamps that reach it,
    /// and is left out when another part of the picture is redrawn.
    /// </summary>
    public static Mesh InPatches(IReadOnlyList<Vertex> vertices, float patchSize)
    {
        var squares = new SortedDictionary<(int Row, int Column), List<Vertex>>();
        for (var i = 0; i < vertices.Count; i += 3)
        {
            var middle = (vertices[i].Position + vertices[i + 1].Position + vertices[i + 2].Position) / (3 * patchSize);
            var square = ((int)MathF.Round(-middle.Z), (int)MathF.Round(middle.X));
            if (!squares.TryGetValue(square, out var patch))
                squares[square] = patch = [];
            patch.AddRange(vertices[i], vertices[i + 1], vertices[i + 2]);
        }

        return new Mesh([.. squares.Values]);
    }

    /// <summary>A run of vertices that lie close together.</summary>
    internal readonly record struct Patch(int First, int Count, Bounds Bounds);
}

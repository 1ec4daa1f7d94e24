/*
 * Collects the triangles of every group in world space, one list for each way of shading, and
 * turns each list into a mesh in its group's own space. The order matters: placed shapes claim
 * their ground first, scattered pieces then go where room is left, and the land comes last. Only
 * when the solid lists are complete is the occlusion grid filled, and only after that are vertices
 * shaded and moved out of world space.
 */
using LanternPost.Engine.World;
using LanternPost.Game.Loading.Dioramas;

namespace LanternPost.Game.Scenes.Map.Scenery;

/// <summary>Merges each group's shapes into one mesh for each way of shading, with the soft darkness of corners in the vertices.</summary>
internal static class SceneryBaker
{
    private const float PatchSize = 1;

    /// <summary>
    /// Gives an entry for every pair of group and shading, also where the list stayed empty, so
    /// lookups by such a pair succeed.
    /// </summary>
    public static Dictionary<(SceneryGroup Group, Shading Shading), Mesh> Bake(SceneryModel model)
    {
        var terrain = model.Terrain;
        var faces = model.Root.Tree
            .SelectMany(group => Enum.GetValues<Shading>().Select(shading => (Group: group, Shading: shading)))
            .ToDictionary(key => key, _ => new List<Vertex>());
        var ground = new FreeGround(terrain);
        foreach (var ((group, shading), vertices) in faces)
        {
            AddShapes(vertices, group, shading, terrain);
            // Veils claim no ground, so scattered pieces may stand within them.
            if (shading != Shading.Veil)
                ground.Take(vertices);
        }

        var still = faces[(model.Root, Shading.Solid)];
        foreach (var (piece, scatter, toWorld) in model.Root.Tree.SelectMany(group => group.Scatters))
        {
            // A throwaway group at the world's origin sorts the copies' parts by the usual rules.
            // Its solid shapes join the root's mesh, so copies do not move with the actor they
            // were declared under.
            var copies = new SceneryGroup(model.Root.Actor, Matrix4x4.Identity);
            foreach (var place in ground.Scatter(scatter, toWorld))
                copies.Add(piece, place, terrain);
            AddShapes(still, copies, Shading.Solid, terrain);
        }

        // Added after the ground was claimed, so the land's own faces are not handed to Take, but
        // before the occlusion grid is filled, so that the land darkens what stands on it.
        GroundShapes.AddLand(still, terrain, model.Diorama.Land);
        var occlusion = new Occlusion(model.Extent);
        // Actors that start hidden cast no soft darkness, since it is baked once and would stay
        // behind as a stain while they are away. Their own vertices are still shaded by the rest.
        foreach (var group in model.Root.Tree.Where(group => group.Actor.IsShown))
            occlusion.Fill(faces[(group, Shading.Solid)]);

        return faces.ToDictionary(entry => entry.Key, entry => Finish(entry.Value, entry.Key.Group, entry.Key.Shading, occlusion));
    }

    private static Mesh Finish(List<Vertex> vertices, SceneryGroup group, Shading shading, Occlusion occlusion)
    {
        for (var i = 0; i < vertices.Count; i++)
        {
            // Shading comes before the transform because the occlusion grid is in world space.
            var vertex = shading == Shading.Solid ? occlusion.Shade(vertices[i]) : vertices[i];
            vertices[i] = vertex with
            {
                Position = Vector3.Transform(vertex.Position, group.FromWorld),
                Normal = Vector3.TransformNormal(vertex.Normal, group.FromWorld),
            };
        }

        return shading == Shading.Veil ? new Mesh(vertices) : Mesh.InPatches(vertices, PatchSize);
    }

    /// <summary>
    /// Appends the group's shapes of one shading, placed by their own world matrices; the group's
    /// matrix plays no part until Finish. A flood uses only the height of its matrix, as its
    /// outline follows from the terrain.
    /// </summary>
    private static void AddShapes(List<Vertex> vertices, SceneryGroup group, Shading shading, Terrain terrain)
    {
        foreach (var (shape, toWorld) in group.Shapes.Where(placed => placed.Shape.Shading == shading))
        {
            var facets = new Facets(vertices, toWorld, shape.Color, shape.Variation, shape.Pane);
            switch (shape)
            {
                case Shape.Box box: facets.Add(box); break;
                case Shape.Roof roof: facets.Add(roof); break;
                case Shape.Lathe lathe: facets.Add(lathe); break;
                case Shape.Ball ball: facets.Add(ball); break;
                case Shape.Prism prism: facets.Add(prism); break;
                case Shape.Beam beam: facets.Add(beam); break;
                case Shape.Path path: GroundShapes.AddPath(vertices, terrain, path, toWorld); break;
                case Shape.Stream stream: GroundShapes.AddStream(vertices, terrain, stream, toWorld); break;
                case Shape.Flood flood: GroundShapes.AddFlood(vertices, terrain, flood, toWorld.Translation.Y); break;
                case Shape.Mist mist: VeilShapes.AddMist(vertices, mist, toWorld); break;
                case Shape.Skyline skyline: VeilShapes.AddSkyline(vertices, skyline, toWorld); break;
            }
        }
    }
}

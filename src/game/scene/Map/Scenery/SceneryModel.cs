using System.Runtime.CompilerServices;
using LanternPost.Engine.World;
using LanternPost.Game.Loading.Dioramas;

namespace LanternPost.Game.Scenes.Map.Scenery;

/// <summary>A diorama laid out on its ground. Every map built from it shares this; its meshes wait until one is drawn.</summary>
internal sealed class SceneryModel
{
    private const float Headroom = 2.6f;
    private const float Overhang = 0.6f;

    private static readonly ConditionalWeakTable<Diorama, SceneryModel> Models = [];

    private readonly Lazy<Dictionary<(SceneryGroup, Shading), Mesh>> _meshes;
    private readonly float _floodLevel;

    private SceneryModel(Diorama diorama)
    {
        Diorama = diorama;
        Terrain = new Terrain(diorama.Land, SectorGrid.HalfSize);
        var reach = Terrain.HalfSize + new Vector2(Overhang);
        Extent = new Bounds((-reach).AtHeight(Terrain.Floor - Overhang), reach.AtHeight(Terrain.Top + Headroom));
        Root.Add(diorama.Scenery, Matrix4x4.Identity, Terrain);
        _floodLevel = Root.Tree.SelectMany(group => group.Shapes)
            .Where(placed => placed.Shape is Shape.Flood)
            .Select(flood => flood.ToWorld.Translation.Y)
            .FirstOrDefault(Terrain.Floor);
        _meshes = new(() => SceneryBaker.Bake(this));
    }

    public Diorama Diorama { get; }

    public Terrain Terrain { get; }

    /// <summary>The block with its plinth and the tallest thing that may stand on it.</summary>
    public Bounds Extent { get; }

    public SceneryGroup Root { get; } = new(new Actor(Diorama.SceneryName, Glow: 1, Opacity: 1, IsShown: true, CastsShadow: true), Matrix4x4.Identity);

    public static SceneryModel Of(Diorama diorama) => Models.GetValue(diorama, static unknown => new SceneryModel(unknown));

    /// <summary>The height of the ground, or of the flood where that covers it before it has risen.</summary>
    public float SurfaceAt(Vector2 place) => Math.Max(Terrain.HeightAt(place), _floodLevel);

    public Lazy<Mesh> MeshOf(SceneryGroup group, Shading shading) => new(() => _meshes.Value[(group, shading)]);
}

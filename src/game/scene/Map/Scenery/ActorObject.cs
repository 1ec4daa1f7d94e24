/*
 * Keeps the meshes and lamps added to it, so that one call sets the glow or the opacity of them
 * together; a part added after such a call is not touched until the next.
 */
using LanternPost.Engine.World;
using LanternPost.Game.Loading.Dioramas;

namespace LanternPost.Game.Scenes.Map.Scenery;

/// <summary>A part of the scenery that moves as one, and whose panes and lamps light together.</summary>
internal sealed class ActorObject(string name) : WorldObject(name)
{
    private readonly List<MeshRenderer> _meshes = [];
    /// <summary>
    /// The strength is kept beside the light because SetGlow overwrites Intensity: a strength of 2
    /// gives 1 at a glow of 0.5, and 2 again at a glow of 1.
    /// </summary>
    private readonly List<(PointLight Light, float Strength)> _lamps = [];

    public void AddMesh(MeshRenderer mesh) => _meshes.Add(Attach(mesh));

    public void AddLamp(Lamp lamp, Vector3 position)
    {
        var light = new PointLight { Color = lamp.Color, Range = lamp.Range, Halo = lamp.Halo };
        _lamps.Add((Add(new WorldObject("Lamp") { Position = position }).Attach(light), lamp.Strength));
    }

    public void SetGlow(float glow)
    {
        foreach (var mesh in _meshes)
            mesh.Glow = glow;
        foreach (var (light, strength) in _lamps)
            light.Intensity = glow * strength;
    }

    /// <summary>Fades its mists and skylines.</summary>
    public void SetOpacity(float opacity)
    {
        foreach (var mesh in _meshes)
        {
            if (mesh.Material.Shading == Shading.Veil)
                mesh.Opacity = opacity;
        }
    }
}

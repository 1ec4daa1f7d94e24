/*
 * Gathers what a camera's world shows and works out which pixels of the picture and the shadow map
 * are out of date. Take runs before each drawing: it collects meshes, lamps and atmosphere, sets
 * both projections, then marks everything or only the surroundings of touched visuals. For that,
 * _drawn remembers the footprint each visible visual had last time, since the place it left must
 * be repainted as well as the one it came to.
 */
using System.Numerics;

namespace LanternPost.Engine.World.Rendering;

/// <summary>A world as it is to be drawn, and where its picture and its shadow map differ from the last time.</summary>
internal sealed class WorldSnapshot
{
    // How far a soft shadow reaches beyond its caster's outline, in the world's units.
    private const float Penumbra = 0.1f;

    private static readonly Atmosphere Darkness = new() { Extent = Bounds.Around(Vector3.Zero, Vector3.One), Moonlight = Color.Black };

    private readonly Dictionary<Visual, Footprint> _drawn = [];
    private WorldRoot? _world;

    public List<(MeshRenderer Renderer, Matrix4x4 ToWorld)> Meshes { get; } = [];

    public List<(PointLight Light, Vector3 Position)> Lamps { get; } = [];

    public Atmosphere Atmosphere { get; private set; } = Darkness;

    public Projection Eye { get; private set; }

    public Projection Moon { get; private set; }

    public DirtyAreas Picture { get; } = new();

    public DirtyAreas Shadows { get; } = new();

    /// <summary>Whether the last snapshot was of another place, whose meshes are no longer needed.</summary>
    public bool IsNewPlace { get; private set; }

    public static bool CastsShadow(MeshRenderer renderer) => renderer is { CastsShadow: true, Material.Shading: Shading.Solid };

    public void Take(Camera camera)
    {
        var (lastWorld, lastAtmosphere, lastEye, lastMoon) = (_world, Atmosphere, Eye, Moon);
        _world = camera.World;
        // Comes before ViewFromMoon, which needs the atmosphere found here.
        Gather(_world);
        Eye = new Projection(camera.WorldToClip, camera.Viewport.Size);
        Moon = ShadowPass.ViewFromMoon(Atmosphere);
        Picture.Reset(Eye.Size);
        Shadows.Reset(Moon.Size);
        IsNewPlace = _world != lastWorld || Atmosphere != lastAtmosphere;
        if (_world != lastWorld)
            _drawn.Clear();

        if (IsNewPlace || Moon != lastMoon)
            Shadows.AddAll();
        if (IsNewPlace || Eye != lastEye || Atmosphere.IsTouched)
            Picture.AddAll();
        // In a new world nothing is remembered yet, so each visual is noted. Old bounds may be
        // projected with the new Eye or Moon, as a change in either has already marked its whole
        // map.
        foreach (var visual in _world == lastWorld ? _world.Touched : _world.Visuals)
            NoteChange(visual);
        // Comes last, because IsTouched and Touched are read above.
        _world.ForgetChanges();
    }

    /// <summary>Lets go of the world, so that a scene that has ended can be collected; the next snapshot is of a new place.</summary>
    public void Forget()
    {
        _world = null;
        _drawn.Clear();
        Meshes.Clear();
        Lamps.Clear();
        Atmosphere = Darkness;
    }

    private void Gather(WorldRoot world)
    {
        Meshes.Clear();
        Lamps.Clear();
        // Stands when the world has no atmosphere; of several, the last to join wins.
        Atmosphere = Darkness;
        foreach (var visual in world.Visuals)
        {
            if (visual is MeshRenderer { Opacity: > 0 } renderer)
                Meshes.Add((renderer, renderer.Place.LocalToWorld));
            else if (visual is PointLight { Intensity: > 0 } light)
                Lamps.Add((light, light.Place.WorldPosition));
            else if (visual is Atmosphere atmosphere)
                Atmosphere = atmosphere;
        }
    }

    /// <summary>
    /// Null stands for nothing visible. Coming, going or moving makes before and now differ; a new
    /// colour alone leaves them equal, so the picture is soiled but the shadow map is kept.
    /// </summary>
    private void NoteChange(Visual visual)
    {
        Footprint? before = _drawn.Remove(visual, out var known) ? known : null;
        var now = visual.IsRunning ? FootprintOf(visual) : null;
        if (before is { } gone)
            Soil(visual, gone.Bounds, hasMoved: before != now);
        if (now is { } come)
        {
            Soil(visual, come.Bounds, hasMoved: before != now);
            _drawn[visual] = come;
        }
    }

    private static Footprint? FootprintOf(Visual visual)
    {
        var toWorld = visual.Place.LocalToWorld;
        switch (visual)
        {
            case PointLight { Intensity: > 0 } light:
                // The box is twice the reach wide, and Soil halves it again to get a radius: range
                // 3 and halo 1 give 6, then 3.
                return new Footprint(toWorld, Bounds.Around(toWorld.Translation, new Vector3(2 * Math.Max(light.Range, light.Halo))));
            case MeshRenderer { Opacity: > 0, Mesh.Patches: { Length: > 0 } patches }:
                var bounds = Bounds.Empty;
                foreach (var patch in patches)
                    bounds = bounds.Including(patch.Bounds.Transformed(toWorld));
                return new Footprint(toWorld, bounds);
            default:
                return null;
        }
    }

    private void Soil(Visual visual, Bounds bounds, bool hasMoved)
    {
        if (hasMoved && visual is MeshRenderer renderer && CastsShadow(renderer))
        {
            Shadows.Add(Moon.AreaOf(bounds));
            // How far the shadow slides from the top of the bounds to the lowest level of the
            // extent. With the moon towards (0.6, 0.8, 0) and a top 4 above that level, this is
            // (-3, -4, 0). The 0.01 keeps a moon at the horizon from dividing by zero.
            var toFloor = -Atmosphere.MoonDirection * (bounds.Max.Y - Atmosphere.Extent.Min.Y) / Math.Max(Atmosphere.MoonDirection.Y, 0.01f);
            var rim = new Vector3(Penumbra);
            bounds = new Bounds(Vector3.Min(bounds.Min, bounds.Min + toFloor) - rim, Vector3.Max(bounds.Max, bounds.Max + toFloor) + rim);
        }

        Picture.Add(visual is PointLight ? Eye.AreaOf(bounds.Center, bounds.Size.X / 2) : Eye.AreaOf(bounds));
    }

    /// <summary>Where a visual stood when it was drawn, and how far it reached.</summary>
    private readonly record struct Footprint(Matrix4x4 ToWorld, Bounds Bounds);
}

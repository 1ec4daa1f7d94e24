using System.Numerics;
using Silk.NET.OpenGL;

namespace LanternPost.Engine.World.Rendering;

/// <summary>Draws the meshes and the lamps' halos that touch an area of the straight picture.</summary>
internal sealed class ScenePass(GL gl, GpuAssets assets, ShadowPass shadows) : IDisposable
{
    private readonly ShaderProgram _solid = new(gl, Shaders.MeshVertex, Shaders.SolidFragment);
    private readonly ShaderProgram _water = new(gl, Shaders.MeshVertex, Shaders.WaterFragment);
    private readonly ShaderProgram _veil = new(gl, Shaders.MeshVertex, Shaders.VeilFragment);
    private readonly ShaderProgram _decal = new(gl, Shaders.MeshVertex, Shaders.DecalFragment);
    private readonly ShaderProgram _halo = new(gl, Shaders.HaloVertex, Shaders.HaloFragment);
    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly List<Piece> _pieces = [];
    private bool _isRehearsal;

    // A delegate made once: sorting with a comparer object would make one every frame.
    private static readonly Comparison<Piece> NearestFirst = (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Order.CompareTo(b.Order);

    /// <summary>
    /// Draws with each program in each of the states it is drawn in, and a decal with each picture of the place, while nothing is let
    /// through. A software driver builds a variant of a program for each new mix of state and kind of picture, in the draw that first
    /// asks for it: the first frame that showed a badge's later picture took 100-200 ms longer for it. This moves that into the
    /// loading of the place. The framebuffer's scissor must be shut.
    /// </summary>
    public void Rehearse(WorldSnapshot world, Camera camera)
    {
        _isRehearsal = true;
        Draw(world, camera, default);
        _isRehearsal = false;
    }

    public void Draw(WorldSnapshot world, Camera camera, Rect area)
    {
        gl.DepthMask(true);
        gl.ClearColor(camera.Background.R, camera.Background.G, camera.Background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.BindTexture(TextureTarget.Texture2D, shadows.Texture);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        DrawMeshes(world, area, Shading.Solid, _solid);

        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        DrawMeshes(world, area, Shading.Water, _water);
        gl.Disable(EnableCap.CullFace);
        DrawMeshes(world, area, Shading.Veil, _veil);
        DrawMeshes(world, area, Shading.Decal, _decal);

        gl.Disable(EnableCap.DepthTest);
        DrawHalos(world, camera, area);
        DrawMeshes(world, area, Shading.Decal, _decal, onTop: true);
    }

    public void Dispose()
    {
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[_solid, _water, _veil, _decal, _halo])
            program.Dispose();
        gl.DeleteVertexArray(_noVertices);
    }

    private void DrawMeshes(WorldSnapshot world, Rect area, Shading shading, ShaderProgram program, bool onTop = false)
    {
        var isLit = shading is Shading.Solid or Shading.Water;
        program.Use();
        program.Set("worldToClip", world.Eye.WorldToClip);
        if (isLit)
            SetAtmosphere(program, world);

        Gather(world, area, shading, onTop);

        // Nearest first, so that the depth test spares the shading of whatever stands behind; the rest keep their order to blend in.
        if (shading == Shading.Solid)
            _pieces.Sort(NearestFirst);

        foreach (var (meshIndex, patchIndex, bounds, _, _) in _pieces)
        {
            var (renderer, toWorld) = world.Meshes[meshIndex];
            var patch = renderer.Mesh.Patches[patchIndex];
            program.Set("localToWorld", toWorld);
            program.Set("glow", renderer.Glow);
            program.Set("opacity", renderer.Opacity);
            if (isLit)
                SetLamps(program, world, bounds);
            if (_isRehearsal && shading == Shading.Decal)
            {
                foreach (var texture in assets.Pictures)
                {
                    gl.BindTexture(TextureTarget.Texture2D, texture);
                    assets[renderer.Mesh].Draw(patch.First, patch.Count);
                }

                continue;
            }

            if (renderer.Material.Picture is { } picture)
                gl.BindTexture(TextureTarget.Texture2D, assets[picture]);
            assets[renderer.Mesh].Draw(patch.First, patch.Count);
        }
    }

    private void Gather(WorldSnapshot world, Rect area, Shading shading, bool onTop)
    {
        _pieces.Clear();
        if (_isRehearsal)
        {
            // Any patch will do: every mesh has the same layout of vertices.
            var any = world.Meshes.FindIndex(mesh => mesh.Renderer.Mesh.Patches.Length > 0);
            if (any >= 0)
                _pieces.Add(new Piece(any, 0, default, 0, 0));
            return;
        }

        for (var meshIndex = 0; meshIndex < world.Meshes.Count; meshIndex++)
        {
            var (renderer, toWorld) = world.Meshes[meshIndex];
            var lacksPicture = renderer.Material is { Shading: Shading.Decal, Picture: null };
            if (renderer.Material.Shading != shading || renderer.AlwaysOnTop != onTop || lacksPicture)
                continue;

            var patches = renderer.Mesh.Patches;
            for (var patchIndex = 0; patchIndex < patches.Length; patchIndex++)
            {
                var bounds = patches[patchIndex].Bounds.Transformed(toWorld);
                if (world.Eye.Touches(bounds, area))
                    _pieces.Add(new Piece(meshIndex, patchIndex, bounds, Vector4.Transform(bounds.Center, world.Eye.WorldToClip).Z, _pieces.Count));
            }
        }
    }

    private static void SetAtmosphere(ShaderProgram program, WorldSnapshot world)
    {
        var atmosphere = world.Atmosphere;
        program.Set("worldToShadow", world.Moon.WorldToClip);
        program.Set("moonDirection", Vector3.Normalize(atmosphere.MoonDirection));
        program.Set("moonlight", atmosphere.Moonlight);
        program.Set("skylight", atmosphere.Skylight);
        program.Set("haze", atmosphere.Haze);
        program.Set("extentMin", atmosphere.Extent.Min);
        program.Set("extentSize", atmosphere.Extent.Size);
    }

    private static void SetLamps(ShaderProgram program, WorldSnapshot world, Bounds bounds)
    {
        Span<Vector4> places = stackalloc Vector4[Shaders.LampsPerPatch];
        Span<Vector4> colors = stackalloc Vector4[Shaders.LampsPerPatch];
        var count = 0;
        foreach (var (light, position) in world.Lamps)
        {
            if (count == places.Length || bounds.DistanceTo(position) >= light.Range)
                continue;

            var color = new Vector4(light.Color.R, light.Color.G, light.Color.B, 0);
            places[count] = new Vector4(position, 1 / (light.Range * light.Range));
            colors[count++] = color * color * light.Intensity;
        }

        program.Set("lampCount", count);
        program.Set("lampPlaces", places);
        program.Set("lampColors", colors);
    }

    private void DrawHalos(WorldSnapshot world, Camera camera, Rect area)
    {
        _halo.Use();
        _halo.Set("worldToClip", world.Eye.WorldToClip);
        _halo.Set("cameraToWorld", camera.Place.LocalToWorld);
        gl.BindVertexArray(_noVertices);
        foreach (var (light, position) in world.Lamps)
        {
            if (light.Halo <= 0 || !(_isRehearsal || world.Eye.Touches(Bounds.Around(position, new Vector3(2 * light.Halo)), area)))
                continue;

            _halo.Set("center", position);
            _halo.Set("radius", light.Halo);
            _halo.Set("tint", light.Color.WithAlpha(Math.Min(light.Intensity, 1)));
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
            if (_isRehearsal)
                break;
        }
    }

    /// <summary>A patch of a mesh that touches the area being drawn.</summary>
    /// <param name="Depth">Of the patch's middle, before the divide: it grows away from the eye whether the view is in perspective or not.</param>
    /// <param name="Order">The place in the world's own order, which settles a tie.</param>
    private readonly record struct Piece(int MeshIndex, int PatchIndex, Bounds Bounds, float Depth, int Order);
}

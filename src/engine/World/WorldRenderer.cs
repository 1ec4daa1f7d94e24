using LanternPost.Engine.World.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace LanternPost.Engine.World;

/// <summary>
/// Draws worlds with OpenGL 3.3 on the context that the canvas uses. It keeps the last picture and redraws only the areas in which
/// something changed, so a turning wheel costs the pixels of a wheel.
/// </summary>
/// <param name="findFunction">The address of an OpenGL function in the current context.</param>
/// <param name="skia">The canvas's hold on that context.</param>
public sealed class WorldRenderer(Func<string, nint> findFunction, GRContext skia) : IDisposable
{
    private static readonly PostProcessVolume NoEffects = new();

    private readonly WorldSnapshot _world = new();
    private readonly GL _gl = GL.GetApi(findFunction);
    private Passes? _passes;
    private RenderTargets? _targets;

    /// <summary>Brings the camera's picture up to date. The image is the renderer's own, and lasts until the next call.</summary>
    public SKImage Render(Camera camera)
    {
        _world.Take(camera);
        var volume = camera.Effects ?? NoEffects;
        var size = _world.Eye.Size;
        if (_targets is not null && _world.Picture.Count + _world.Shadows.Count == 0 && _passes!.Lens.Shows(volume.LensDistortion))
            return _targets.Image;

        _gl.TakeOver();
        var (assets, shadows, scene, lens) = _passes ??= Passes.Create(_gl);
        if (_world.IsNewPlace)
        {
            assets.Clear();
            assets.HandOver(camera.World);
        }
        if (_targets?.Size != size)
        {
            _targets?.Dispose();
            _targets = new RenderTargets(_gl, skia, size);
        }

        if (_world.IsNewPlace)
        {
            _gl.DrawInto(_targets.Multisampled, size, default);
            scene.Rehearse(_world, camera);
        }

        if (!lens.Shows(volume.LensDistortion))
        {
            lens.Follow(volume.LensDistortion);
            _world.Picture.AddAll();
        }

        for (var i = 0; i < _world.Shadows.Count; i++)
            shadows.Draw(_world, _world.Shadows[i]);
        for (var i = 0; i < _world.Picture.Count; i++)
        {
            _gl.DrawInto(_targets.Multisampled, size, _world.Picture[i]);
            scene.Draw(_world, camera, _world.Picture[i]);
        }

        for (var i = 0; i < _world.Picture.Count; i++)
            _targets.Resolve(_world.Picture[i]);
        for (var i = 0; i < _world.Picture.Count; i++)
        {
            _gl.DrawInto(_targets.Bent, size, lens.Reach(_world.Picture[i], size));
            lens.Draw(_targets.StraightTexture, size, volume, camera.Background);
        }

        skia.ResetContext();
        return _targets.Image;
    }

    /// <summary>
    /// Lets go of the world last drawn, with its meshes and pictures on the graphics card. The renderer outlives scenes, and would
    /// otherwise hold an ended one, whole, until another world is drawn; the main menu draws none. The context must be current.
    /// </summary>
    public void Forget()
    {
        _world.Forget();
        if (_passes is null)
            return;

        _gl.TakeOver();
        _passes.Assets.Clear();
        skia.ResetContext();
    }

    /// <summary>The context must still be current.</summary>
    public void Dispose()
    {
        _targets?.Dispose();
        _passes?.Dispose();
        _gl.Dispose();
    }

    /// <summary>Made when the first world is drawn, so that compiling the shaders does not hold up the main menu.</summary>
    private sealed record Passes(GpuAssets Assets, ShadowPass Shadows, ScenePass Scene, LensPass Lens) : IDisposable
    {
        public static Passes Create(GL gl)
        {
            var assets = new GpuAssets(gl);
            var shadows = new ShadowPass(gl, assets);
            return new Passes(assets, shadows, new ScenePass(gl, assets, shadows), new LensPass(gl));
        }

        public void Dispose()
        {
            Lens.Dispose();
            Scene.Dispose();
            Shadows.Dispose();
            Assets.Dispose();
        }
    }
}

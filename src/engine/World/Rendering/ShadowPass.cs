/*
 * Renders the depth of shadow-casting meshes from the moon's side into a square texture that the
 * lit shaders compare against. WorldSnapshot.Take calls ViewFromMoon, and Draw reads the result
 * from world.Moon, so a snapshot must be taken first. Draw refreshes one area per call and leaves
 * out patches that do not touch it.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace LanternPost.Engine.World.Rendering;

/// <summary>Keeps the world's depth as the moon sees it.</summary>
internal sealed class ShadowPass : IDisposable
{
    private const int Side = 1024;

    private readonly GL _gl;
    private readonly GpuAssets _assets;
    private readonly ShaderProgram _program;
    private readonly uint _framebuffer;

    public unsafe ShadowPass(GL gl, GpuAssets assets)
    {
        _gl = gl;
        _assets = assets;
        _program = new ShaderProgram(gl, Shaders.ShadowVertex, Shaders.ShadowFragment);
        Texture = gl.NewTexture(InternalFormat.DepthComponent16, Side, Side);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        _framebuffer = gl.NewFramebuffer(FramebufferAttachment.DepthAttachment, Texture);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Texture { get; }

    public static Projection ViewFromMoon(Atmosphere atmosphere)
    {
        // The up vector leans slightly so that it is not parallel to a moon that stands straight
        // overhead.
        var view = Matrix4x4.CreateLookTo(Vector3.Zero, -atmosphere.MoonDirection, new Vector3(0.001f, 1, 0.01f));
        var seen = atmosphere.Extent.Transformed(view);
        // Maps the extent to -1 to 1 on each axis: 20 units across are scaled by 2 / 20 = 0.1. The
        // view looks along negative z, so the minus gives what is nearest the moon the smallest
        // depth.
        var fit = Matrix4x4.CreateTranslation(-seen.Center) * Matrix4x4.CreateScale(new Vector3(2, 2, -2) / seen.Size);
        return new Projection(view * fit, new Vector2(Side));
    }

    public void Draw(WorldSnapshot world, Rect area)
    {
        _gl.DrawInto(_framebuffer, world.Moon.Size, area);
        // Clearing depth obeys the depth mask, so the mask has to be on first.
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depth away from the moon, so that lit surfaces do not shade
        // themselves.
        _gl.PolygonOffset(2, 4);
        _program.Use();
        _program.Set("worldToClip", world.Moon.WorldToClip);
        foreach (var (renderer, toWorld) in world.Meshes)
        {
            if (!WorldSnapshot.CastsShadow(renderer))
                continue;

            _program.Set("localToWorld", toWorld);
            foreach (var patch in renderer.Mesh.Patches)
            {
                if (world.Moon.Touches(patch.Bounds.Transformed(toWorld), area))
                    _assets[renderer.Mesh].Draw(patch.First, patch.Count);
            }
        }

        _gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        _program.Dispose();
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(Texture);
    }
}

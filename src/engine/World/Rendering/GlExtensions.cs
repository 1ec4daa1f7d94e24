/*
 * Holds OpenGL steps that work on whatever the context has bound, as extension methods on GL.
 * RenderTargets makes a texture and then a framebuffer around it, while GpuAssets fills a texture
 * with pixels and then changes its sampling. DrawInto narrows drawing with the scissor, which
 * counts only once TakeOver has enabled the scissor test. Depth testing, culling and blending are
 * switched by ScenePass and LensPass themselves.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace LanternPost.Engine.World.Rendering;

/// <summary>The few runs of OpenGL calls that several passes share.</summary>
internal static unsafe class GlExtensions
{
    /// <summary>Makes a smoothly sampled texture, and leaves it bound.</summary>
    public static uint NewTexture(this GL gl, InternalFormat format, int width, int height, void* pixels = null)
    {
        var texture = gl.GenTexture();
        // Any format but Rgba8 is treated as depth in unsigned shorts, so another colour format
        // would need a case of its own.
        var (layout, type) = format == InternalFormat.Rgba8
            ? (PixelFormat.Rgba, PixelType.UnsignedByte)
            : (PixelFormat.DepthComponent, PixelType.UnsignedShort);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, type, pixels);
        // OpenGL's default minifying filter expects mipmaps and would leave a texture without them
        // incomplete; GpuAssets builds them and then replaces this filter.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Makes a framebuffer that draws into a texture, and leaves it bound.</summary>
    public static uint NewFramebuffer(this GL gl, FramebufferAttachment attachment, uint texture)
    {
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        return framebuffer;
    }

    /// <summary>Directs drawing to one area of a framebuffer.</summary>
    public static void DrawInto(this GL gl, uint framebuffer, Vector2 size, Rect area)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The viewport stays the whole picture, so a point lands on the same pixel whichever area
        // is redrawn; only the scissor limits what changes.
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
    }

    /// <summary>Undoes whatever the canvas, which shares the context, may have left set.</summary>
    public static void TakeOver(this GL gl)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        // With a buffer still bound here, TexImage2D would read its pixel pointer as an offset
        // into that buffer.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.CullFace(TriangleFace.Back);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // The source colour is added unscaled, so shaders must output it already multiplied by
        // alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}

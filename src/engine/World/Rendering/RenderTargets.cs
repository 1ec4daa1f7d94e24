/*
 * Owns the framebuffers and textures for one picture size, which is fixed at construction. The
 * scene is drawn into Multisampled, Resolve copies an area of it into StraightTexture, and the
 * lens pass samples that texture to fill Bent. Image wraps the texture behind Bent for Skia, so
 * what is drawn there needs no copy to reach the canvas. A different size takes a new instance.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace LanternPost.Engine.World.Rendering;

/// <summary>The three pictures that the world passes through: multisampled, straight and bent. All keep their pixels between frames.</summary>
internal sealed class RenderTargets : IDisposable
{
    // On a picture taller than this the pixels are too small for four samples of each to be worth their memory.
    private const int DensePictureHeight = 1600;

    private readonly GL _gl;
    private readonly uint _colorSamples;
    private readonly uint _depthSamples;
    private readonly uint _straight;
    private readonly uint _bentTexture;

    public unsafe RenderTargets(GL gl, GRContext skia, Vector2 size)
    {
        _gl = gl;
        // Set before the calls to AttachSamples, which read it for the dimensions and the number
        // of samples.
        Size = size;
        var (width, height) = ((int)size.X, (int)size.Y);
        Multisampled = gl.GenFramebuffer();
        // AttachSamples attaches to the framebuffer bound at the time, so this one must stay bound
        // until both buffers are on it.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Multisampled);
        _colorSamples = AttachSamples(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        _depthSamples = AttachSamples(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent16);
        StraightTexture = gl.NewTexture(InternalFormat.Rgba8, width, height);
        _straight = gl.NewFramebuffer(FramebufferAttachment.ColorAttachment0, StraightTexture);
        _bentTexture = gl.NewTexture(InternalFormat.Rgba8, width, height);
        Bent = gl.NewFramebuffer(FramebufferAttachment.ColorAttachment0, _bentTexture);

        var description = new GRGlTextureInfo((uint)GLEnum.Texture2D, _bentTexture, (uint)GLEnum.Rgba8);
        using var texture = new GRBackendTexture(width, height, false, description);
        // OpenGL counts rows from the bottom, and the origin given here tells Skia so; otherwise
        // the picture would appear upside down.
        Image = SKImage.FromTexture(skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Opaque);
    }

    public Vector2 Size { get; }

    public uint Multisampled { get; }

    public uint StraightTexture { get; }

    public uint Bent { get; }

    /// <summary>The bent picture as the canvas can draw it.</summary>
    public SKImage Image { get; }

    /// <summary>Averages the samples of an area into the straight picture.</summary>
    public void Resolve(Rect area)
    {
        var (left, bottom, right, top) = ((int)area.X, (int)area.Y, (int)area.Max.X, (int)area.Max.Y);
        _gl.DrawInto(_straight, Size, area);
        // DrawInto binds the straight framebuffer for both reading and drawing, so the source has
        // to be bound after it. The scissor that it sets also clips the blit.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Multisampled);
        // Both rectangles are the same, since a multisampled blit cannot scale. An area at x 10
        // with width 20 copies columns 10 to 29, the right edge being exclusive.
        _gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        // The image goes first because it only borrows the bent texture that is deleted below.
        Image.Dispose();
        _gl.DeleteFramebuffers([Multisampled, _straight, Bent]);
        _gl.DeleteRenderbuffers([_colorSamples, _depthSamples]);
        _gl.DeleteTextures([StraightTexture, _bentTexture]);
    }

    private uint AttachSamples(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // A height of 1600 still gets four samples and 1601 gets two. Colour and depth share this
        // choice, as a framebuffer is incomplete when their counts differ.
        var samples = Size.Y > DensePictureHeight ? 2u : 4u;
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.X, (uint)Size.Y);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}

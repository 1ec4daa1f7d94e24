/*
 * Copies vertices once into a static buffer and records their layout in a vertex array, so that
 * Draw has only the array to bind before it draws a run of them.
 */
using Silk.NET.OpenGL;

namespace LanternPost.Engine.World.Rendering;

/// <summary>Vertices in the graphics driver's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _buffer;

    public GpuMesh(GL gl, ReadOnlySpan<Vertex> vertices)
    {
        _gl = gl;
        _array = gl.GenVertexArray();
        _buffer = gl.GenBuffer();
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        // The offsets must match the layout of Vertex: two sets of three floats fill bytes 0 to
        // 23, four single bytes start at 24 and two floats at 28.
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 3, VertexAttribPointerType.Float, offset: 12);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 24);
        Describe(3, 2, VertexAttribPointerType.Float, offset: 28);
    }

    public void Draw(int first, int count)
    {
        _gl.BindVertexArray(_array);
        _gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_buffer);
    }

    private void Describe(uint slot, int count, VertexAttribPointerType type, int offset)
    {
        _gl.EnableVertexAttribArray(slot);
        // Bytes are normalised, so 255 reaches the shader as 1. The call also ties the slot to the
        // buffer bound now.
        _gl.VertexAttribPointer(slot, count, type, type != VertexAttribPointerType.Float, (uint)sizeof(Vertex), (void*)offset);
    }
}

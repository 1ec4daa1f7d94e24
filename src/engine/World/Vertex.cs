using System.Numerics;
using System.Runtime.InteropServices;

namespace LanternPost.Engine.World;

/// <summary>A corner of a triangle, laid out as the graphics driver reads it.</summary>
/// <param name="Position">In the space of the mesh's object.</param>
/// <param name="Normal">Of unit length.</param>
/// <param name="Rgba">From <see cref="Pack"/>.</param>
/// <param name="Detail">What it holds depends on the <see cref="Shading"/>.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Rgba, Vector2 Detail = default)
{
    public static uint Pack(Color color) => Byte(color.R) | Byte(color.G) << 8 | Byte(color.B) << 16 | Byte(color.A) << 24;

    public Vertex WithAlpha(float alpha) => this with { Rgba = Rgba & 0xffffff | Byte(alpha) << 24 };

    private static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}

using System.Numerics;
using LanternPost.Engine.Scenes;

namespace LanternPost.Engine.World;

/// <summary>A scene object with a place in three dimensions: x to the right, y up, z towards the viewer.</summary>
public class WorldObject(string name = "") : SceneObject(name)
{
    /// <summary>Where the object's own position, rotation and scale are measured from, in its parent's space.</summary>
    public Matrix4x4 Mount { get; init; } = Matrix4x4.Identity;

    public Vector3 Position { get; set => Change(ref field, value); }

    /// <summary>Degrees about each axis, applied in the order z, x, y.</summary>
    public Vector3 Rotation { get; set => Change(ref field, value); }

    public Vector3 Scale { get; set => Change(ref field, value); } = Vector3.One;

    public Matrix4x4 LocalToWorld =>
        Compose(Position, Rotation, Scale) * Mount * (Parent is WorldObject parent ? parent.LocalToWorld : Matrix4x4.Identity);

    public Vector3 WorldPosition => LocalToWorld.Translation;

    public static Matrix4x4 Compose(Vector3 position, Vector3 rotation, Vector3 scale)
    {
        var radians = Vector3.DegreesToRadians(rotation);
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        matrix.Translation = position;
        return matrix;
    }

    private static void TouchVisuals(SceneObject moved)
    {
        for (var i = 0; i < moved.Components.Count; i++)
            (moved.Components[i] as Visual)?.Touch();
        for (var i = 0; i < moved.Children.Count; i++)
            TouchVisuals(moved.Children[i]);
    }

    private void Change(ref Vector3 current, Vector3 value)
    {
        if (current == value)
            return;

        current = value;
        TouchVisuals(this);
    }
}

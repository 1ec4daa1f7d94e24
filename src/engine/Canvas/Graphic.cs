using System.Numerics;

namespace LanternPost.Engine.Canvas;

/// <summary>A widget that shows something of its own, in a colour.</summary>
public abstract class Graphic(string name) : Widget(name)
{
    public Color Color { get; set => SetLook(ref field, value); } = Color.White;

    /// <summary>A disabled graphic is neither drawn nor hit; its children still are.</summary>
    public bool Enabled { get; set => SetLook(ref field, value); } = true;

    protected internal sealed override bool StopsPointer => Enabled && IsPointerTarget;

    protected internal sealed override void Paint(Painter painter, Vector2 size)
    {
        if (Enabled && Color.A > 0)
            Draw(painter, size);
    }

    protected abstract void Draw(Painter painter, Vector2 size);
}

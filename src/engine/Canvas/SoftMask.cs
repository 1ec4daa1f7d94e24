using LanternPost.Engine.Scenes;

namespace LanternPost.Engine.Canvas;

public enum MaskMode
{
    Normal,
    Soft,
}

/// <summary>Clips its widget's children, with a hard edge or a graded one. A new mode takes effect when the mask is next enabled.</summary>
/// <param name="softness">The depth of the graded edge, in units.</param>
public sealed class SoftMask(float softness) : Component
{
    public MaskMode Mode { get; set; }

    private Widget Widget => (Widget)Owner;

    protected override void OnEnabled()
    {
        Widget.ClipsChildren = true;
        Widget.SoftEdge = Mode == MaskMode.Soft ? softness : 0;
    }

    protected override void OnDisabled() => Widget.ClipsChildren = false;
}

namespace LanternPost.Engine.World;

/// <summary>Shows a mesh at its object while it is enabled.</summary>
/// <param name="mesh">Not made until it is first drawn, so a world without a window costs next to nothing.</param>
/// <param name="material">How it is drawn at first.</param>
public sealed class MeshRenderer(Lazy<Mesh> mesh, Material material) : Visual
{
    public Material Material { get; set => Change(ref field, value); } = material;

    /// <summary>How brightly a solid mesh's panes shine, 0 to 1.</summary>
    public float Glow { get; set => Change(ref field, value); } = 1;

    /// <summary>Of a veil or a decal.</summary>
    public float Opacity { get; set => Change(ref field, value); } = 1;

    /// <summary>Whether a solid mesh stops the moonlight. One that keeps moving is much cheaper without a shadow.</summary>
    public bool CastsShadow { get; init; } = true;

    /// <summary>Whether a decal shows through whatever stands in front of it.</summary>
    public bool AlwaysOnTop { get; init; }

    internal Mesh Mesh => mesh.Value;
}

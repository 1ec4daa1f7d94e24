using LanternPost.Engine.Assets;

namespace LanternPost.Engine.World;

/// <summary>The ways in which a mesh can be drawn, in the order in which they are laid over each other.</summary>
public enum Shading
{
    /// <summary>
    /// Opaque, under the moon and the lamps. A vertex's alpha is the share of the sky that it sees,
    /// its detail's x is 1 on glass, and y is how brightly that shines with the renderer's glow.
    /// </summary>
    Solid,

    /// <summary>A rippled surface that is clear in the shallows. A vertex's detail's x is the height of the bed below it.</summary>
    Water,

    /// <summary>Translucent and unlit, such as mist.</summary>
    Veil,

    /// <summary>An unlit picture that repeats sideways. A vertex's detail is its place on the picture, from the top left.</summary>
    Decal,
}

/// <summary>How a mesh is drawn.</summary>
public sealed record Material(Shading Shading, Sprite? Picture = null)
{
    public static readonly Material Solid = new(Shading.Solid);
    public static readonly Material Water = new(Shading.Water);
    public static readonly Material Veil = new(Shading.Veil);
}

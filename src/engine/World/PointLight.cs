namespace LanternPost.Engine.World;

/// <summary>A lamp at its object. It casts no shadows.</summary>
public sealed class PointLight : Visual
{
    public required Color Color { get; init; }

    /// <summary>The distance at which its light has faded to nothing.</summary>
    public required float Range { get; init; }

    /// <summary>The radius of the glow in the air around it; 0 for none.</summary>
    public float Halo { get; init; }

    public float Intensity { get; set => Change(ref field, value); } = 1;
}

using System.Numerics;

namespace LanternPost.Engine.World;

/// <summary>The moon, the sky and the haze of a world. Of several, the one that came last counts; with none the world is dark.</summary>
public sealed class Atmosphere : Visual
{
    /// <summary>The box that holds everything that casts or takes a shadow. The haze is thickest at its back.</summary>
    public required Bounds Extent { get; init; }

    /// <summary>The way from the world to the moon.</summary>
    public Vector3 MoonDirection { get; set => Change(ref field, value); } = Vector3.UnitY;

    public Color Moonlight { get; set => Change(ref field, value); } = Color.White;

    /// <summary>The light that reaches what the moon does not.</summary>
    public Color Skylight { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>Its alpha is how much it hides at its thickest.</summary>
    public Color Haze { get; set => Change(ref field, value); } = Color.Clear;
}

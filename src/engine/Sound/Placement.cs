using System.Numerics;

namespace LanternPost.Engine.Sound;

/// <summary>Where a sound stands in the mix. The default leaves it as it was recorded.</summary>
/// <param name="Priority">When too many sounds play at once, those of the lowest priority give way.</param>
/// <param name="StereoPan">From -1, the left side alone, to 1, the right side alone.</param>
/// <param name="SpatialBlend">From 0, as wide as it was recorded, to 1, coming from a single point.</param>
public readonly record struct Placement(int Priority = 0, float StereoPan = 0, float SpatialBlend = 0)
{
    /// <summary>Turns a recorded pair of samples, left and right, into the pair that is heard.</summary>
    internal Matrix3x2 Sides
    {
        get
        {
            var crossing = SpatialBlend / 2;
            return new Matrix3x2(1 - crossing, crossing, crossing, 1 - crossing, 0, 0)
                * Matrix3x2.CreateScale(Math.Min(1, 1 - StereoPan), Math.Min(1, 1 + StereoPan));
        }
    }
}

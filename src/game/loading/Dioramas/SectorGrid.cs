using LanternPost.Game.Core;

namespace LanternPost.Game.Loading.Dioramas;

/// <summary>Where the sectors lie on the ground plan, whose origin is the middle of the block.</summary>
public static class SectorGrid
{
    public static readonly Vector2 SectorSize = new(3, 3.4f);

    /// <summary>From the middle of the block to its near right corner.</summary>
    public static readonly Vector2 HalfSize = new Vector2(Columns, Rows) * SectorSize / 2 + new Vector2(Verge);

    private const int Rows = 3;
    private const int Columns = 4;
    private const float Verge = 0.5f;

    public static Vector2 CenterOf(Coordinates sector)
    {
        var (row, column) = Math.DivRem((int)sector, 10);
        return new Vector2(column - (Columns + 1) / 2f, row - (Rows + 1) / 2f) * SectorSize;
    }
}

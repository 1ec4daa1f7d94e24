namespace LanternPost.Game.Loading.Dioramas;

/// <summary>Irregularity that is the same on every run, so that a diorama always looks as its maker saw it.</summary>
public static class Noise
{
    /// <summary>From -1 to 1, with no likeness between neighbouring arguments.</summary>
    public static float Signed(int x, int y = 0, int z = 0)
    {
        var bits = (uint)x * 0x9e3779b1 + (uint)y * 0x85ebca77 + (uint)z * 0xc2b2ae3d + 0x27d4eb2f;
        bits = (bits ^ bits >> 15) * 0x2c1b3c6d;
        bits = (bits ^ bits >> 12) * 0x297a2d39;
        return (bits ^ bits >> 15) / (float)uint.MaxValue * 2 - 1;
    }

    /// <summary>From -1 to 1, changing gently over about a unit.</summary>
    public static float Smooth(Vector2 point, int seed = 0)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var part = point - new Vector2(x, y);
        part *= part * (new Vector2(3) - 2 * part);
        return float.Lerp(
            float.Lerp(Signed(x, y, seed), Signed(x + 1, y, seed), part.X),
            float.Lerp(Signed(x, y + 1, seed), Signed(x + 1, y + 1, seed), part.X),
            part.Y);
    }
}

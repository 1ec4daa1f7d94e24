namespace LanternPost.Game.Core;

/// <summary>A sector's place: ten times its row, counted from the far side, plus its column, counted from the left.</summary>
public enum Coordinates
{
    R_1_1 = 11,
    R_1_2 = 12,
    R_1_3 = 13,
    R_1_4 = 14,
    R_2_1 = 21,
    R_2_2 = 22,
    R_2_3 = 23,
    R_2_4 = 24,
    R_3_1 = 31,
    R_3_2 = 32,
    R_3_3 = 33,
    R_3_4 = 34,
}

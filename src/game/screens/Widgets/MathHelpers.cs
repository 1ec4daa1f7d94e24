namespace LanternPost.Game.Screens.Widgets;

public static class MathHelpers
{
    /// <summary>Takes a value from its place in the first range to the same place in the second.</summary>
    public static float Map(float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;
}

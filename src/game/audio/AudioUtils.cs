namespace LanternPost.Game.Audio;

/// <summary>Conversions between units of loudness.</summary>
public static class AudioUtils
{
    public static float LinearToDB(float linear) => 20 * MathF.Log10(linear);
}

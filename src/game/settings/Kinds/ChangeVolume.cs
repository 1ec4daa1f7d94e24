using LanternPost.Engine.Sound;
using LanternPost.Game.Audio;

namespace LanternPost.Game.Settings;

/// <summary>The volume of one of the mixer's channels, in tenths of its full amplitude.</summary>
public sealed class ChangeVolume(string label, int defaultValue, VCA vca) : IntChangeSettingMethod(label, defaultValue)
{
    public const int Full = 10;

    private const float Faintest = 0.00001f;

    /// <summary>The running stage's: the setting outlives every scene that it is applied in.</summary>
    private static Mixer audioMixer => Stage.Current.Mixer;

    public override void ChangeSetting(int value)
    {
        base.ChangeSetting(value);
        audioMixer.SetParameter(vca.ToString(), AudioUtils.LinearToDB(Math.Clamp((float)value / Full, Faintest, 1)));
    }
}

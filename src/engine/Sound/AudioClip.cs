namespace LanternPost.Engine.Sound;

/// <summary>A recorded sound, mono or stereo, at the mixer's sample rate.</summary>
public abstract class AudioClip(string name, int channels, long frames)
{
    public string Name => name;

    public int Channels => channels;

    /// <summary>The number of samples in each channel.</summary>
    public long Frames => frames;

    /// <summary>In seconds.</summary>
    public float Length => (float)frames / Mixer.SampleRate;

    /// <summary>Begins a reading from the start. The mixer calls this on the pool, and on the device's thread only when a loop's next round was not ready in time.</summary>
    public abstract ISampleReader Open();

    public override string ToString() => name;
}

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

    /// <summary>Begins a reading from the start. The mixer never calls this on the frame thread.</summary>
    public abstract ISampleReader Open();

    public override string ToString() => name;
}

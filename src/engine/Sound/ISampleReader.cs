namespace LanternPost.Engine.Sound;

/// <summary>One pass through a clip's samples, with the channels interleaved.</summary>
public interface ISampleReader : IDisposable
{
    /// <summary>Returns how many samples it gave, which is 0 only at the end.</summary>
    int Read(Span<float> samples);
}

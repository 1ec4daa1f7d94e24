/*
 * Copies samples out of an array that several readers may share, each keeping its own place.
 */
namespace LanternPost.Engine.Sound;

/// <summary>Reads samples that are already decoded.</summary>
public sealed class MemoryReader(float[] decoded) : ISampleReader
{
    private int _next;

    public int Read(Span<float> samples)
    {
        // With 10 samples, reads of 8 give 8, 2, then 0.
        var count = Math.Min(samples.Length, decoded.Length - _next);
        decoded.AsSpan(_next, count).CopyTo(samples);
        _next += count;
        return count;
    }

    public void Dispose()
    {
    }
}

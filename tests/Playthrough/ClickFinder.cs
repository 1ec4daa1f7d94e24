using LanternPost.Engine.Sound;

namespace LanternPost.Tests.Playthrough;

/// <summary>
/// Listens to one channel for clicks. A click is a kink in the wave far sharper than any just before or after it,
/// which tells it from the attack of a note or a knock, since those ring on.
/// </summary>
internal sealed class ClickFinder
{
    private const int BlockLength = 64;
    private const int BlocksEitherSide = 16;
    private const float TimesSharper = 6;

    /// <summary>About -60 dB.</summary>
    private const float FaintestHeard = 0.001f;

    private readonly List<float> _sharpestOfBlocks = [];
    private long _samples;
    private (float Last, float BeforeLast) _wave;

    public void Hear(float sample)
    {
        if (_samples++ % BlockLength == 0)
            _sharpestOfBlocks.Add(0);
        _sharpestOfBlocks[^1] = Math.Max(_sharpestOfBlocks[^1], Math.Abs(sample - 2 * _wave.Last + _wave.BeforeLast));
        _wave = (sample, _wave.Last);
    }

    /// <summary>When they came, in seconds.</summary>
    public IEnumerable<double> Clicks() => Enumerable.Range(BlocksEitherSide, _sharpestOfBlocks.Count - 2 * BlocksEitherSide)
        .Where(block => _sharpestOfBlocks[block] > FaintestHeard && StandsOut(block))
        .Select(block => (double)block * BlockLength / Mixer.SampleRate);

    // The next blocks are passed over, for a kink may straddle two.
    private bool StandsOut(int block) => Enumerable.Range(2, BlocksEitherSide - 1).All(away =>
        _sharpestOfBlocks[block] > TimesSharper * Math.Max(_sharpestOfBlocks[block - away], _sharpestOfBlocks[block + away]));
}

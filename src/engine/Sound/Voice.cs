using System.Numerics;

namespace LanternPost.Engine.Sound;

/// <summary>One playing of one clip. The frame thread steers it; once it is opened, the device's thread plays it.</summary>
internal sealed class Voice(AudioClip clip, MixerGroup group, bool loops, Placement placement)
{
    // The share of the way to its target that the gain moves in one sample: 12 ms to follow a change, 40 ms to die away.
    private const float Following = 1 / (0.012f * Mixer.SampleRate);
    private const float Dying = 1 / (0.04f * Mixer.SampleRate);
    private const float Inaudible = 1e-4f;

    // How long before a loop comes round its next round is opened: longer than the longest frame, a chapter's load included.
    private const long SpareLead = 3 * Mixer.SampleRate;

    private ISampleReader? _reader;

    // A loop's next round, opened off the device's thread: opening a long clip reads its file and sets up its decoder.
    private ISampleReader? _spare;
    private volatile Task? _spareOpening;
    private volatile bool _spareFailed;
    private long _played;
    private float _gain;
    private volatile float _targetGain;
    private volatile bool _stopped;
    private volatile bool _ended;

    public AudioClip Clip => clip;

    public MixerGroup Group => group;

    public bool Loops => loops;

    public int Priority => placement.Priority;

    public float Volume { get; set; }

    public bool IsHandedOver { get; set; }

    public bool IsPlaying => !_stopped && !_ended;

    /// <summary>Whether a loop is near the end of a round, and its next is neither open nor being opened.</summary>
    public bool WantsSpare =>
        loops && !_ended && !_spareFailed && Volatile.Read(ref _spare) is null && _spareOpening is not { IsCompleted: false }
        && clip.Frames - (Volatile.Read(ref _played) % clip.Frames) < SpareLead;

    /// <summary>In seconds from the start of the clip.</summary>
    public float Position => (float)(Volatile.Read(ref _played) % clip.Frames) / Mixer.SampleRate;

    /// <summary>Why it ended early, kept for the frame thread to log.</summary>
    public Exception? Failure { get; private set; }

    public void Stop() => _stopped = true;

    public void FollowGroup(float groupGain) => _targetGain = Volume * groupGain;

    /// <summary>Lets time pass unheard.</summary>
    public void Skip(long frames)
    {
        _played += frames;
        _ended = !loops && _played >= clip.Frames;
    }

    public void Open()
    {
        try
        {
            _reader = clip.Open();

            // It has a head start only if the device was connected after it began.
            Span<float> unheard = stackalloc float[1024];
            for (var left = _played % clip.Frames * clip.Channels; left > 0; left -= unheard.Length)
                Fill(unheard[..(int)Math.Min(left, unheard.Length)]);

            // A loop begins in the middle of its own echo, so it is eased in; a one-shot keeps its attack.
            _gain = loops ? 0 : _targetGain;
        }
        catch (Exception failure)
        {
            End(failure);
        }
    }

    /// <summary>Opens the next round on the pool. For the frame thread.</summary>
    public void OpenSpareAhead() => _spareOpening = Task.Run(OpenSpare);

    /// <summary>The opening of the next round, if one was asked for.</summary>
    public Task? SpareOpening => _spareOpening;

    /// <summary>Adds the next samples to a stereo block, and returns whether there is more to come.</summary>
    public bool MixInto(Span<float> output, Span<float> scratch)
    {
        if (_ended)
            return false;

        try
        {
            var samples = scratch[..(output.Length / Mixer.Channels * clip.Channels)];
            var count = Fill(samples);
            Add(samples[..count], output);
            Volatile.Write(ref _played, _played + (count / clip.Channels));
            if (count < samples.Length || (_stopped && _gain == 0))
                End();
        }
        catch (Exception failure)
        {
            // A damaged file can fail in any way, and an exception on the device's thread would end the process.
            End(failure);
        }

        return !_ended;
    }

    private int Fill(Span<float> samples)
    {
        var filled = 0;
        var justRewound = false;
        while (filled < samples.Length)
        {
            var count = _reader!.Read(samples[filled..]);
            filled += count;
            if (count == 0 && (!loops || justRewound))
                break;

            justRewound = count == 0;
            if (justRewound)
            {
                // Opened anew, because seeking in a compressed file is not exact to the sample.
                _reader.Dispose();
                _reader = Interlocked.Exchange(ref _spare, null) ?? clip.Open();
            }
        }

        return filled;
    }

    private void Add(ReadOnlySpan<float> samples, Span<float> output)
    {
        var (target, pace) = _stopped ? (0, Dying) : (_targetGain, Following);
        var (gain, stride, sides) = (_gain, clip.Channels, placement.Sides);
        for (int from = 0, to = 0; from < samples.Length; from += stride, to += Mixer.Channels)
        {
            gain += (target - gain) * pace;
            var heard = Vector2.TransformNormal(new Vector2(samples[from], samples[from + stride - 1]), sides) * gain;
            output[to] += heard.X;
            output[to + 1] += heard.Y;
        }

        _gain = Math.Abs(target - gain) < Inaudible ? target : gain;
    }

    private void OpenSpare()
    {
        try
        {
            var spare = clip.Open();

            // The voice may have ended meanwhile, and then nothing else would let go of it.
            if (Interlocked.CompareExchange(ref _spare, spare, null) is not null)
                spare.Dispose();
            else if (_ended)
                Interlocked.Exchange(ref _spare, null)?.Dispose();
        }
        catch (Exception)
        {
            // A damaged file can fail in any way. The device's thread then opens the round itself, and ends the voice with the reason.
            _spareFailed = true;
        }
    }

    private void End(Exception? failure = null)
    {
        Failure = failure;
        _reader?.Dispose();
        _ended = true;
        Interlocked.Exchange(ref _spare, null)?.Dispose();
    }
}

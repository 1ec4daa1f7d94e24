using System.Collections.Concurrent;

namespace LanternPost.Engine.Sound;

/// <summary>
/// Sums everything that plays into one stereo stream. A device pulls that stream on its own thread, which also does the decoding;
/// until one is connected nothing is decoded, and sounds move on by the frame clock.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    private const int MostVoices = 32;
    private const float SilentDecibels = -80;

    // Samples above the knee are bent so that no pile of sounds can pass the ceiling, which is -1 dB.
    private const float Knee = 0.7f;
    private const float Ceiling = 0.89f;

    private readonly ConcurrentQueue<(Voice[] Voices, Task Opening)> _arriving = new();

    // The frame thread's.
    private readonly float[] _decibels = new float[Enum.GetValues<MixerGroup>().Length];
    private readonly List<Voice> _voices = [];
    private bool _isConnected;

    // The device thread's. Batches wait here, in order, for their files to open: peeking into the concurrent queue instead would
    // keep every batch that ever passed through it alive.
    private readonly Queue<(Voice[] Voices, Task Opening)> _opening = new();
    private readonly List<Voice> _sounding = [];
    private readonly float[] _scratch = new float[512 * Channels];

    public IEnumerable<AudioClip> Playing => _voices.Where(voice => voice.IsPlaying).Select(voice => voice.Clip);

    /// <summary>Sets a channel's volume in decibels. The parameters are named after the <see cref="MixerGroup"/> values.</summary>
    public void SetParameter(string name, float decibels) => _decibels[(int)Enum.Parse<MixerGroup>(name)] = decibels;

    public float GetParameter(string name) => _decibels[(int)Enum.Parse<MixerGroup>(name)];

    /// <summary>Promises that the stream will be pulled from now on, so that play positions follow what is heard.</summary>
    public void Connect() => _isConnected = true;

    /// <summary>Fills a block with the next samples, left and right in turn. For one thread at a time; it never waits.</summary>
    public void Read(Span<float> output)
    {
        TakeArrivals();
        while (_opening.TryPeek(out var batch) && batch.Opening.IsCompleted)
            _sounding.AddRange(_opening.Dequeue().Voices);

        output.Clear();
        for (var start = 0; start < output.Length; start += _scratch.Length)
        {
            var block = output.Slice(start, Math.Min(_scratch.Length, output.Length - start));
            for (var i = _sounding.Count - 1; i >= 0; i--)
            {
                if (!_sounding[i].MixInto(block, _scratch))
                    _sounding.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + ((Ceiling - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (Ceiling - Knee))), sample);
        }
    }

    /// <summary>As <see cref="Read"/>, but waits for new sounds to open, so that a recording comes out the same every time.</summary>
    public void Record(Span<float> output)
    {
        TakeArrivals();
        foreach (var (_, opening) in _opening)
            AwaitElsewhere(opening);
        foreach (var voice in _sounding)
        {
            if (voice.SpareOpening is { } spare)
                AwaitElsewhere(spare);
        }

        Read(output);
    }

    internal Voice Play(AudioClip clip, MixerGroup group, bool loops, float volume, Placement placement)
    {
        var voice = new Voice(clip, group, loops, placement) { Volume = volume };
        _voices.Add(voice);

        // Among equals the oldest gives way, and a loop last of all, since nothing would start it again.
        var playing = _voices.FindAll(static other => other.IsPlaying);
        if (playing.Count > MostVoices)
            playing.MinBy(static other => (other.Priority, other.Loops))!.Stop();
        return voice;
    }

    /// <summary>Makes the frame's changes heard. Sounds begun in one frame are handed over together, and so start on the same sample.</summary>
    internal void EndFrame(float seconds)
    {
        List<Voice>? begun = null;
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            voice.FollowGroup(Gain(MixerGroup.Master) * (voice.Group == MixerGroup.Master ? 1 : Gain(voice.Group)));
            if (!voice.IsPlaying)
            {
                _voices.RemoveAt(i);
                if (voice.Failure is { } failure)
                    Log.Error($"The sound '{voice.Clip}' cannot be played: {failure.Message}");
            }
            else if (!_isConnected)
            {
                voice.Skip((long)Math.Round(seconds * SampleRate));
            }
            else if (!voice.IsHandedOver)
            {
                voice.IsHandedOver = true;
                (begun ??= []).Add(voice);
            }
            else if (voice.WantsSpare)
            {
                voice.OpenSpareAhead();
            }
        }

        if (begun is not null)
            HandOver([.. begun]);
    }

    private void HandOver(Voice[] voices) =>
        _arriving.Enqueue((voices, Task.Run(() => Array.ForEach(voices, static voice => voice.Open()))));

    private void TakeArrivals()
    {
        while (_arriving.TryDequeue(out var arrived))
            _opening.Enqueue(arrived);
    }

    // Task.Wait may run a task that has not yet begun on the waiting thread, which the mix keeps free of opening files.
    private static void AwaitElsewhere(Task work) => ((IAsyncResult)work).AsyncWaitHandle.WaitOne();

    private float Gain(MixerGroup group) => _decibels[(int)group] is > SilentDecibels and var decibels ? MathF.Pow(10, decibels / 20) : 0;
}

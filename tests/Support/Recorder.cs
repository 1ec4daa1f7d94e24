using LanternPost.Engine.Sound;

namespace LanternPost.Tests.Support;

/// <summary>Stands in for the sound device: it steps the host, and keeps the mix of every frame.</summary>
internal sealed class Recorder
{
    private readonly WindowlessHost _host;

    public Recorder(WindowlessHost host)
    {
        _host = host;
        host.Stage.Mixer.Connect();
    }

    public List<float> Left { get; } = [];

    public List<float> Right { get; } = [];

    /// <summary>The largest jump from one sample to the next. A click shows as a large one.</summary>
    public float LargestStep => new[] { Left, Right }.Max(side => side.Zip(side.Skip(1), (a, b) => Math.Abs(b - a)).Max());

    public (float Left, float Right) At(double seconds) => (Left[(int)(seconds * Mixer.SampleRate)], Right[(int)(seconds * Mixer.SampleRate)]);

    public void Record(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / _host.FrameTime); frame++)
        {
            _host.Step();
            RecordLastFrame();
        }
    }

    /// <summary>For a host that somebody else steps.</summary>
    public void RecordLastFrame()
    {
        var block = new float[(int)MathF.Round(_host.FrameTime * Mixer.SampleRate) * Mixer.Channels];
        _host.Stage.Mixer.Record(block);
        for (var i = 0; i < block.Length; i += Mixer.Channels)
        {
            Left.Add(block[i]);
            Right.Add(block[i + 1]);
        }
    }
}

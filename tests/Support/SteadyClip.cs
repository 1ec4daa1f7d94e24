using LanternPost.Engine.Sound;

namespace LanternPost.Tests.Support;

/// <summary>A clip that holds one level on each side, so that a sample of the mix shows the gain that it was played at.</summary>
internal sealed class SteadyClip(string name, float seconds = 4, float left = 0.5f, float right = 0)
    : AudioClip(name, channels: 2, (long)(seconds * Mixer.SampleRate))
{
    public override ISampleReader Open() => new MemoryReader([.. Enumerable.Range(0, (int)Frames * 2).Select(i => i % 2 == 0 ? left : right)]);
}

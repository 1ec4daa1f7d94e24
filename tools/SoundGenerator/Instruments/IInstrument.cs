using LanternPost.SoundGenerator.Signals;

namespace LanternPost.SoundGenerator.Instruments;

/// <summary>Something that sounds a note.</summary>
internal interface IInstrument
{
    /// <summary>One note with all its ringing. A force nearer 1 makes it both louder and brighter.</summary>
    float[] Play(double hertz, double seconds, double force, Dice dice);
}

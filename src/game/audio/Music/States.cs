namespace LanternPost.Game.Audio;

/// <summary>A balance of the layers: entry i is the volume of layer i of whichever section plays.</summary>
public sealed class States(IReadOnlyList<float> stateAudioLayerVolumes)
{
    private readonly IReadOnlyList<float> _stateAudioLayerVolumes = stateAudioLayerVolumes;

    public IReadOnlyList<float> StateAudioLayerVolumes => _stateAudioLayerVolumes;

    public bool _gradualStateChange { get; init; } = true;

    public float _gradualStateChangeTime { get; init; } = 1;
}
